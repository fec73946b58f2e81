/// <summary>The words that head the cloud save's popups and label their buttons.</summary>
static class CloudWords
{
    public const string Save = "Save";
    public const string Load = "Load";
    public const string Later = "Later";
    public const string SaveAndLoad = "Save & Load";
}

namespace MahjongCore;

/// <summary>Where the texts of records are kept.</summary>
public static class ResourceFileSystem
{
    /// <summary>The empty text when nothing is stored.</summary>
    public static string LoadContext(string key) => Prefs.GetString(key);

    public static void SaveContext(string key, string content) => Prefs.SetString(key, content);
}

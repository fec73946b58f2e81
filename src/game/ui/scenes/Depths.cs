/// <summary>The order in which cameras draw. Popups stack up from just above the top bar.</summary>
public static class Depths
{
    public const float Scene = -10;
    public const float StageOverlay = -5;
    public const float Tutorial = -3;
    public const float TopBar = 0;
    public const float Consent = 90;
    public const float Banner = 100;
    public const float Transition = 150;
    public const float BusyIndicator = 200;
}

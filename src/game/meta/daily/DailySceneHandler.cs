/// <summary>The calendar of the daily challenge.</summary>
public static class DailySceneHandler
{
    /// <summary>Where the calendar was opened from, and so where it returns to.</summary>
    public enum PrevScene { PACKAGE, LEVEL, PLAY }
}

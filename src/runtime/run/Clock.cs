namespace Pairlume.Runtime;

/// <summary>The calendar, real time and game time of the run. Durations are seconds.</summary>
public static class Clock
{
    /// <summary>After a hitch the game slows down rather than jumps.</summary>
    public const float LongestFrame = 0.25f;

    internal sealed class State
    {
        public double GameTime, RealTime = Run.Current.Setup.StartUpTime.TotalSeconds;
        public float Delta, RealDelta, Scale = 1;
        public int Frame, TargetFrameRate = 60;

        public void Advance(TimeSpan elapsed)
        {
            var seconds = Math.Max(0, elapsed.TotalSeconds);
            var step = Math.Min(seconds, LongestFrame);
            Frame++;
            RealTime += seconds;
            GameTime += step * Scale;
            RealDelta = (float)step;
            Delta = RealDelta * Scale;
        }
    }

    static State Own => Run.State<State>();

    public static TimeProvider Provider => Run.Current.Setup.Clock;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Own.Delta;

    /// <summary>The length of this frame whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Own.RealDelta;

    public static double GameTime => Own.GameTime;

    /// <summary>Time since the process started. Setting the device's clock does not move it.</summary>
    public static double RealTime => Own.RealTime;

    public static int Frame => Own.Frame;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Own.Scale;
        set => Own.Scale = Math.Max(0, value);
    }

    public static int TargetFrameRate
    {
        get => Own.TargetFrameRate;
        set => Own.TargetFrameRate = Math.Max(1, value);
    }

    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Provider.LocalTimeZone);

    /// <summary>Also takes a time that the change to summer time skipped.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var ticks = local.Ticks - Provider.LocalTimeZone.GetUtcOffset(local).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}

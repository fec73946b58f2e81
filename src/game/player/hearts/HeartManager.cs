using System.Globalization;

/// <summary>The player's lives: a wallet item that comes back with time and is free in an unlimited period.</summary>
public sealed partial class HeartManager : SingletonComponent<HeartManager>
{
    public const int MAX_HEART_COUNT = 5;
    public const int HEART_EARN_TIME = 1500;

    sealed class Listeners
    {
        public Action? TimeElapsed;
    }

    /// <summary>Raised every second, for whatever shows the hearts or their time.</summary>
    public static event Action? onHeartTimeElapsed
    {
        add => Run.State<Listeners>().TimeElapsed += value;
        remove => Run.State<Listeners>().TimeElapsed -= value;
    }

    public static int Maximum => MAX_HEART_COUNT + (Wallet.GetItemCount(Items.MaxHeart) > 0 ? 1 : 0);

    static int Missing => Maximum - GetHeartCount();

    /// <summary>Credits the time away, takes up an unlimited period and starts the refill clock.</summary>
    public static void Initialize() => Instance.Activate();

    /// <summary>Adds as many as fit, and none during an unlimited period.</summary>
    public static void GainHeart(int amount) => Instance.IncreaseHeart(amount);

    public static void UseHeart(int amount) => Instance.DecreaseHeart(amount);

    /// <summary>Hearts above the maximum stay in the wallet but are not counted.</summary>
    public static int GetHeartCount() => Math.Clamp(Wallet.GetItemCount(Items.Heart), 0, Maximum);

    public static bool IsHeartMaximum() => IsUnlimitedOn() || Missing == 0;

    public static bool HasRemainHeart() => IsUnlimitedOn() || GetHeartCount() > 0;

    public static bool IsUnlimitedOn() => Instance.IsUnlimitedActivated;

    /// <summary>Starts an unlimited period, or extends the one that runs, by so many seconds.</summary>
    public static void ActivateUnlimitedHeart(float time) => Instance.ActivateUnlimited(time);

    /// <summary>Seconds until the next heart.</summary>
    public static float GetRemainTime() => Instance.RemainTime;

    public static float GetRemainUnlimitedTime() => (float)Instance.UnlimitedLeft().TotalSeconds;

    /// <summary>Seconds until no heart is missing.</summary>
    public static float GetExpectedHeartFullTime() => Instance.ExpectedHeartFullTime;

    /// <summary>The rest of an unlimited period ("26:03:04"), or "FULL", or the wait for a heart ("24.59").</summary>
    public static string GetRemainTimeString()
    {
        if (Instance.UnlimitedLeft() is { Ticks: > 0 } left)
            return Texts.Countdown(left);

        return Missing == 0
            ? "FULL"
            : TimeSpan.FromSeconds(GetRemainTime()).ToString(@"mm\.ss", CultureInfo.InvariantCulture);
    }

    static void Tick() => Log.Guard(Run.State<Listeners>().TimeElapsed);

    void IncreaseHeart(int amount)
    {
        if (IsUnlimitedActivated || Missing == 0)
            return;

        Wallet.Gain(Items.Heart, Math.Clamp(amount, 0, Missing));
        Wallet.Save();
    }

    void DecreaseHeart(int amount)
    {
        if (state != State.ACTIVATED || GetHeartCount() == 0 || IsUnlimitedActivated)
            return;

        // Without the clock, a run that is killed would have its time at full hearts credited as time away.
        using var together = Prefs.Transaction();
        Wallet.Use(Items.Heart, amount);
        Wallet.Save();
        Save();
    }
}

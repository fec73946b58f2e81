using MahjongCore;

// The stage clock, the pause, the idle watch and the measure of play time.
public sealed partial class UIController
{
    const string NoInputAchievementKey = "Q_NoInputAchievement";
    const int TicksPerSecond = 10;
    const float IdleTime = 8.5f;

    /// <summary>Raised once for each spell without input.</summary>
    public event Action? onNoInputOverEightSeconds;

    /// <summary>Holds the stage clock.</summary>
    public bool onPauseTime { get; set; }

    /// <summary>Seconds of play since the first tap that counted.</summary>
    public float oneGamePlayingTime { get; private set; }

    /// <summary>The play time is being measured.</summary>
    public bool isFirstTileClick { get; set; }

    /// <summary>Holds the measure of play time.</summary>
    public bool isTimePuased { get; set; }

    /// <summary>An ad or a message has come over the board unasked, and is not to cost the player's time.</summary>
    static bool IsCovered => Scene.IsLocked || Scene.CurrentPopup() is { Name: not Screens.ShufflingPopup };

    public void Pause()
    {
        if (mahjong is null)
            return;

        comboTimer.PauseTimer();
        mahjong.PauseGame();
        PauseTimeWarningEffect();
    }

    public void Resume()
    {
        if (mahjong is null)
            return;

        mahjong.ResumeGame();
        ResumeCombo();
        isTimePuased = false;
    }

    public void PauseTime() => onPauseTime = true;

    public void ResumeTime() => onPauseTime = false;

    protected override void OnFrame()
    {
        if (isFirstTileClick && !isTimePuased)
            oneGamePlayingTime += Clock.Delta;
    }

    void PauseTimeWarningEffect() => timeMissionItem.PauseTimeWarningEffect();

    /// <summary>The combo drains only while the player can make a pair.</summary>
    void ResumeCombo()
    {
        if (Game is { State: Mahjong.GameState.PLAY, IsShuffleOn: false })
            comboTimer.ResumeTimer();
    }

    void StartPlayTimeCheck()
    {
        if (!isFirstTileClick)
            (isFirstTileClick, oneGamePlayingTime) = (true, 0);
    }

    void StartTimer()
    {
        StopTimer();
        StartSequence(CoTimer(), nameof(CoTimer));
        StartSequence(CoWaitTimer(), nameof(CoWaitTimer));
    }

    void StopTimer()
    {
        StopSequence(nameof(CoTimer));
        StopSequence(nameof(CoWaitTimer));
    }

    IEnumerator<Wait> CoTimer()
    {
        var ticks = 0;
        while (true)
        {
            yield return Wait.Seconds(1f / TicksPerSecond);

            // A board can be finished or left without a move while it is not in play, and must end once it is again.
            Game.CheckGameState();
            if (Game.State != Mahjong.GameState.PLAY || onPauseTime || IsCovered || !Game.isTimeCountGame())
                continue;

            if (++ticks % TicksPerSecond == 0)
                Game.UpdateMission(Mission.MType.TIME, 1);
            // A bomb paid for in time takes its pairs first, and then the board as it stands decides.
            if (Game.IsTimeMissionFailed() && !Game.IsBombOn)
                Game.TimeOver();
        }
    }

    IEnumerator<Wait> CoWaitTimer()
    {
        var idle = new IdleWatch(IdleTime);
        while (true)
        {
            if (idle.Advance(Game.IsShuffleOn ? 0 : Clock.Delta) && Prefs.GetInt(NoInputAchievementKey) == 0)
                onNoInputOverEightSeconds?.Invoke();
            yield return Wait.Frame;
        }
    }
}

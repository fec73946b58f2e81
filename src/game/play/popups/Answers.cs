/// <summary>The words with which the popups of a stage answer their opener.</summary>
public static class Answers
{
    // Ready and pause.
    public const string Play = nameof(Play);
    public const string Cancel = nameof(Cancel);
    public const string Restart = nameof(Restart);
    public const string Exit = nameof(Exit);

    // The offer to continue.
    public const string GiveUp = nameof(GiveUp);
    public const string ShowAd = nameof(ShowAd);
    public const string Free = nameof(Free);
    public const string Coin = nameof(Coin);
    public const string Use = nameof(Use);

    // A failed stage.
    public const string Close = nameof(Close);
    public const string Replay = nameof(Replay);
    public const string DailyAd = nameof(DailyAd);
    public const string DailyFree = nameof(DailyFree);

    // A cleared stage, besides Exit and Replay.
    public const string Next = nameof(Next);
    public const string Clear = nameof(Clear);
}

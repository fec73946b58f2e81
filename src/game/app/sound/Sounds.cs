/// <summary>The names of the sound clips.</summary>
public static class Sounds
{
    // Music.
    public const string Menu = "menu";
    public const string InGame = "ingame";

    // Screens.
    public const string Click = "click";
    public const string EaseIn = "easein"; // A popup opens.
    public const string EaseOut = "easeout"; // A popup closes.
    public const string Slide = "slide";
    public const string Play = "play";
    public const string Jump = "jump";
    public const string Plug = "plug"; // A costume goes on or comes off.
    public const string Pop = "pop";
    public const string Tutor = "tutor";
    public const string Resume = "resume"; // The offer to play on.
    public const string Lose = "lose";

    // The board.
    public const string Felt = "felt"; // Tiles land on a new board.
    public const string No2 = "no2"; // A tile is selected.
    public const string Coi134 = "coi134"; // A pair is matched.
    public const string YellowTile = "yellowtile"; // A pair of gold beans is matched.
    public const string Pump = "pump"; // The tiles of a pair meet.
    public const string Ban = "ban"; // A tile that is not free is tapped.
    public const string No1 = "no1"; // A tile left over after a win is counted.
    public const string GetBird = "get_bird";
    public const string Prog = "prog"; // The score bar lights a star.
    public const string SuperCombo = "super_combo";
    public const string Finish = "finish";
    public const string Warning = "warning";

    // Boosters. Each is named after its wallet item.
    public const string Hint = "hint";
    public const string Shuffle = "shuffle";
    public const string Bomb = "bomb";
    public const string Timer = "timer";

    // Rewards.
    public const string Done = "done";
    public const string Clear = "clear";
    public const string Open = "open";
    public const string Prize = "prize";
    public const string Reward2 = "reward2"; // Prizes set off for the top bar.
    public const string Reward = "reward"; // They arrive.
    public const string Iap = "iap"; // Coins are spent.
    public const string Daily = "daily";
    public const string Wheel = "wheel";

    /// <summary>The chime of a cleared stage's star 1, 2 or 3.</summary>
    public static string ClearStar(int number) => $"clear_star{number}";
}

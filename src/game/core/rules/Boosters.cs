namespace MahjongCore;

/// <summary>The item ids of the four boosters.</summary>
public static class Boosters
{
    public const string HINT = "hint", SHUFFLE = "shuffle", BOMB = "bomb", TIMER = "timer";
}

/// <summary>The states of the mascot's animator.</summary>
public static class MascotStates
{
    /// <summary>Breathes, blinks, looks about and waves now and then.</summary>
    public const string Idle = "idle";

    /// <summary>Waves once, and then idles.</summary>
    public const string Wave = "wave";

    /// <summary>Hops for joy.</summary>
    public const string Cheer = "cheer";

    /// <summary>Hops twice, and then idles.</summary>
    public const string Hooray = "hooray";

    /// <summary>Gasps at the mirror on the player's left, strikes a pose, and then idles.</summary>
    public const string Admire = "admire";

    /// <summary>Spins round in a hop, and then idles.</summary>
    public const string Twirl = "twirl";

    /// <summary>Shakes itself like a wet dog, and then idles.</summary>
    public const string Shake = "shake";

    /// <summary>Leaps in from beyond the left edge of the view, and then idles.</summary>
    public const string JumpNext = "jumpNext";

    /// <summary>Leaps in from beyond the right edge of the view, and then idles.</summary>
    public const string JumpBack = "jumpBack";

    /// <summary>Cranes its neck to see what the player is up to.</summary>
    public const string Peek = "peek";

    /// <summary>Chats, as in the tutorial.</summary>
    public const string Normal = "normal";

    public const string Crying = "crying";
}

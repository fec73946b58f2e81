/// <summary>The mascot at one moment of a move. A new pose is the one at rest. Angles are in degrees.</summary>
readonly record struct MascotPose()
{
    public const string OpenEyes = "mascot_eyes_open", ShutEyes = "mascot_eyes_blink";
    public const string HappyEyes = "mascot_eyes_happy", WetEyes = "mascot_eyes_crying";
    public const string Smile = "mascot_mouth_smile", Laugh = "mascot_mouth_laugh";
    public const string Gasp = "mascot_mouth_round", Sob = "mascot_mouth_sad";

    /// <summary>From where it stands.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The share by which it is taller and so thinner; below 0 it is squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>Anticlockwise.</summary>
    public float Lean { get; init; }

    /// <summary>About its upright axis, as a paper figure turns.</summary>
    public float Spin { get; init; }

    /// <summary>How far the free arm, on the player's left, is raised from its rest.</summary>
    public float FreeArm { get; init; }

    /// <summary>The other arm holds the accessories, and so must stay near its rest.</summary>
    public float HoldingArm { get; init; }

    /// <summary>Anticlockwise.</summary>
    public float Sprout { get; init; }

    /// <summary>How far the toes point down.</summary>
    public float Toes { get; init; }

    /// <summary>From -1, looking to the player's left, to 1.</summary>
    public float Gaze { get; init; }

    public string Eyes { get; init; } = OpenEyes;

    public string Mouth { get; init; } = Smile;

    public float MouthOpening { get; init; } = 1;
}

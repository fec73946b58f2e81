/// <summary>Durations that several animations share, in seconds.</summary>
public static class AnimationTime
{
    public const float TILE_BUMP_TIME = 0.4f;
    /// <summary>
    /// How long a pair rests after meeting in PlayMatchFlight, and also how long BoardEffects holds
    /// back its chips.
    /// </summary>
    public const float BUMP_WAIT_TIME = 0.1f;
    public const float TILE_MOVE_TIME = 0.6f;
    public const float CAMERA_ZOOM_TIME = 0.7f;
    public const float QUEST_DOWN_TIME = 0.7f;
    public const float QUEST_WAIT_TIME = 2.5f;
    public const float QUEST_FADE_OUT = 0.5f;
}

/// <summary>Notices that the player has touched nothing for so many seconds.</summary>
public sealed class IdleWatch(float limit)
{
    float seconds;

    public bool IsIdle => seconds > limit;

    /// <summary>To be called once a frame. True in the frame in which the limit is passed.</summary>
    public bool Advance(float delta)
    {
        var wasIdle = IsIdle;
        seconds = Input.AnyWentDown ? 0 : seconds + delta;
        return IsIdle && !wasIdle;
    }
}

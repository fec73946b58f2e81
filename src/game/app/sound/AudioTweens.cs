/// <summary>
/// Tweens a player's volume to an end value over the given duration.
/// </summary>
static class AudioTweens
{
    public static Tween VolumeTo(this AudioPlayer player, float end, float duration) =>
        Tweens.To(player, () => player.Volume, volume => player.Volume = volume, end, duration);
}

/// <summary>
/// Gives ClipInfo its players and the music and pitch fades their tweens, which read and write a
/// player's property through a getter and a setter.
/// </summary>
static class AudioPlayers
{
    /// <summary>A silent player on a new child.</summary>
    public static AudioPlayer AddPlayer(this SceneObject parent, string name)
    {
        var holder = new SceneObject(name);
        holder.SetParent(parent);
        // ClipInfo.IsPlaying goes by volume, so a player made ahead of need must start at 0 to not
        // count as playing.
        return holder.Add(new AudioPlayer { Volume = 0 });
    }

    public static Tween VolumeTo(this AudioPlayer player, float end, float duration = MusicChannel.FadeTime) =>
        Tweens.To(player, () => player.Volume, volume => player.Volume = volume, end, duration);

    public static Tween PitchTo(this AudioPlayer player, float end, float duration) =>
        Tweens.To(player, () => player.Pitch, pitch => player.Pitch = pitch, end, duration);
}

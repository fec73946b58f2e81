namespace Pairlume.Runtime;

/// <summary>
/// Plays one clip at a time. It keeps time by the run's clock, so the game is the same without a sound card.
/// </summary>
public sealed class AudioPlayer : Component
{
    const float LowestPitch = 0.01f;

    IVoice? voice;
    double endTime = double.NegativeInfinity;

    public AudioClip? Clip { get; set; }

    /// <summary>Counts from the next <see cref="Play"/>.</summary>
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Adjust(Gain, Pitch);
        }
    } = 1;

    /// <summary>Silences the player whatever its volume. The clip runs on.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            voice?.Adjust(Gain, Pitch);
        }
    }

    /// <summary>2 is an octave up, and twice as fast.</summary>
    public float Pitch
    {
        get;
        set
        {
            value = Math.Max(LowestPitch, value);
            endTime = Audio.Time + (endTime - Audio.Time) * field / value;
            field = value;
            voice?.Adjust(Gain, field);
        }
    } = 1;

    public bool IsPlaying => Audio.Time < endTime;

    float Gain => IsMuted ? 0 : Volume;

    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        voice = Audio.Play(Clip, Gain, Pitch, Loops);
        endTime = Loops ? double.PositiveInfinity : Audio.Time + Clip.Length / Pitch;
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, endTime) = (null, double.NegativeInfinity);
    }

    protected override void OnDisable() => Stop();
}

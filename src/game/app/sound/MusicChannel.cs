/// <summary>Plays one piece of music at a time, and fades from each to the next.</summary>
sealed class MusicChannel(int number)
{
    public const float FadeTime = 0.5f;

    /// <summary>The silence between two pieces.</summary>
    public const float Gap = 0.3f;

    Tween? fade;
    bool isStopped;

    /// <summary>The piece last asked for. It stays when it is stopped.</summary>
    public GameSound.ClipInfo? Clip { get; private set; }

    public void Play(GameSound.ClipInfo next, float volume, bool loop, bool useFade)
    {
        // A piece that is still to come counts as on, and one that is fading away does not.
        if (next == Clip && !isStopped && (next.IsSounding || fade is { IsAlive: true }))
            return;

        fade?.Complete();
        var previous = Clip is { IsSounding: true } ? Clip : null;
        (Clip, isStopped) = (next, false);
        if (useFade)
        {
            CrossFade(previous, next, volume, loop);
        }
        else
        {
            previous?.Stop();
            next.Play(volume, loop, pitch: 1);
        }
    }

    public void Stop(bool useFade, float fadeTime)
    {
        // The fade comes first: it may have a piece still to start, which must not outlive this call.
        fade?.Complete();
        isStopped = true;
        if (Clip is not { IsSounding: true })
            return;

        if (useFade)
            StartFade().Append(Clip.GetPlayer(0).VolumeTo(0, fadeTime)).AppendCallback(Clip.Stop);
        else
            Clip.Stop();
    }

    void CrossFade(GameSound.ClipInfo? previous, GameSound.ClipInfo next, float volume, bool loop)
    {
        var steps = StartFade();
        if (previous is not null)
            steps.Append(previous.GetPlayer(0).VolumeTo(0)).AppendInterval(Gap).OnComplete(previous.Stop);

        steps.AppendCallback(() => next.Play(volume: 0, loop, pitch: 1))
            .Append(next.GetPlayer(0).VolumeTo(volume));
    }

    TweenSequence StartFade()
    {
        var steps = Tweens.Sequence().WithId($"BGM_Fade_{number}");
        fade = steps;
        return steps;
    }
}

namespace Pairlume.Runtime;

/// <summary>What holds for all sound of the run.</summary>
public static class Audio
{
    sealed class State
    {
        public float MasterVolume = 1;
        public bool IsPaused;
        public double HeardBefore, HeardSince = Clock.RealTime;
        public bool IsSilenced;
        public Action<AudioClip>? Played;
    }

    static State Own => Run.State<State>();

    /// <summary>A player started a clip, whether or not there is a sound card.</summary>
    public static event Action<AudioClip>? Played
    {
        add => Own.Played += value;
        remove => Own.Played -= value;
    }

    public static float MasterVolume
    {
        get => Own.MasterVolume;
        set
        {
            Own.MasterVolume = Math.Clamp(value, 0, 1);
            Output?.MasterVolume = Own.MasterVolume;
        }
    }

    /// <summary>Holds every player where it is. So does the game being in the background.</summary>
    public static bool IsPaused
    {
        get => Own.IsPaused;
        set
        {
            Own.IsPaused = value;
            UpdatePause();
        }
    }

    /// <summary>Real time without the pauses.</summary>
    internal static double Time => Own.HeardBefore + (Own.IsSilenced ? 0 : Clock.RealTime - Own.HeardSince);

    static IAudioOutput? Output => Run.Current.Setup.Audio;

    internal static IVoice? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Own.Played?.Invoke(clip);
        return clip.Length > 0 ? Output?.Play(clip.File, volume, pitch, loop) : null;
    }

    internal static void UpdatePause()
    {
        var own = Own;
        (own.HeardBefore, own.HeardSince) = (Time, Clock.RealTime);
        own.IsSilenced = own.IsPaused || Run.Current.IsPaused;
        Output?.IsPaused = own.IsSilenced;
    }
}

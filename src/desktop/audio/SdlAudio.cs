/*
 * Plays clips through SDL by splitting the work between the callers' threads and one feeder
 * thread. Prepare and Play only enqueue a request and set an event; Feed drains the queues, tops
 * up each voice's stream and sleeps until the event or a timeout. The list of voices is local to
 * the feeder, and the clips are its alone until Dispose has joined it, so neither needs a lock.
 */
using System.Collections.Concurrent;

namespace Pairlume.Desktop;

/// <summary>The sound card. SDL mixes; a thread of ours decodes, and feeds a stream for each voice.</summary>
sealed class SdlAudio : IAudioOutput, IDisposable
{
    /// <summary>
    /// A voice keeps half a second queued, so a round every 100 ms refills it about five times
    /// before it could run dry.
    /// </summary>
    const int FeedMilliseconds = 100, PreparedSeconds = 2;

    readonly SDL_AudioDeviceID device;
    readonly ClipShelf clips;
    readonly ConcurrentQueue<Voice> starting = [];
    readonly ConcurrentQueue<string> preparing = [];
    /// <summary>
    /// A Set that comes while the feeder is busy is kept until its next WaitOne, so a request
    /// enqueued just before the wait isn't missed.
    /// </summary>
    readonly AutoResetEvent work = new(false);
    readonly Thread feeder;
    volatile bool isClosing;

    SdlAudio(SDL_AudioDeviceID device, ClipShelf clips)
    {
        (this.device, this.clips) = (device, clips);
        feeder = new Thread(Feed) { Name = "Audio feeder", IsBackground = true };
        feeder.Start();
    }

    public float MasterVolume
    {
        get;
        set => SDL_SetAudioDeviceGain(device, field = Math.Max(0, value));
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            _ = value ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
        }
    }

    /// <summary>Null when there is no sound card.</summary>
    public static unsafe SdlAudio? TryOpen(IContent content, ILogWriter log)
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device != 0)
            return new SdlAudio(device, new ClipShelf(content, log));

        log.Write(LogKind.Info, $"The game runs silent: {SDL_GetError()}");
        return null;
    }

    public void Prepare(string file)
    {
        preparing.Enqueue(file);
        Wake();
    }

    public IVoice Play(string file, float volume, float pitch, bool loop)
    {
        var voice = new Voice(file, volume, pitch, loop, Wake);
        starting.Enqueue(voice);
        Wake();
        return voice;
    }

    public void Dispose()
    {
        // The flag goes up before the wake, or the feeder could fall asleep again for good; the
        // join comes before the closing, as the feeder uses both device and clips.
        isClosing = true;
        Wake();
        feeder.Join();
        SDL_CloseAudioDevice(device);
        clips.Dispose();
    }

    void Wake() => work.Set();

    void Feed()
    {
        var voices = new List<Voice>();
        while (!isClosing)
        {
            while (starting.TryDequeue(out var voice))
                voices.Add(voice);
            FeedAll(voices);

            // One clip to a round, so that a voice that starts meanwhile doesn't wait for them all.
            if (preparing.TryDequeue(out var file))
                clips.Use(file, PreparedSeconds, (clip, time) => !clip.Read(0, time * clip.SamplesPerSecond).IsEmpty);
            else
                work.WaitOne(voices.Count > 0 ? FeedMilliseconds : Timeout.Infinite);
        }

        voices.ForEach(voice => voice.Dispose());
    }

    void FeedAll(List<Voice> voices)
    {
        // Runs backwards, so that RemoveAt shifts only voices already fed. False means that the
        // voice has ended or its clip can't be read, and either way it goes.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (clips.Use(voices[i].File, (Voice: voices[i], device), (clip, to) => to.Voice.Feed(clip, to.device)))
                continue;

            voices[i].Dispose();
            voices.RemoveAt(i);
        }
    }
}

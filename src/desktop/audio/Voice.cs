namespace Pairlume.Desktop;

/// <summary>One playing of a clip. The game's thread notes its wishes; the feeder's carries them out.</summary>
sealed unsafe class Voice(string file, float volume, float pitch, bool loop, Action wakeFeeder) : IVoice, IDisposable
{
    /// <summary>The range of SDL's resampler.</summary>
    const float LowestPitch = 0.01f, HighestPitch = 100;

    volatile float volume = volume, pitch = pitch;
    volatile bool isStopped;
    SDL_AudioStream* stream;
    int position;
    bool isAllQueued;

    public string File => file;

    public void Adjust(float volume, float pitch)
    {
        (this.volume, this.pitch) = (volume, pitch);
        wakeFeeder();
    }

    public void Stop()
    {
        isStopped = true;
        wakeFeeder();
    }

    /// <summary>Keeps half a second of sound queued. False once the voice has ended.</summary>
    public bool Feed(VorbisClip clip, SDL_AudioDeviceID device)
    {
        if (isStopped || (stream is null && !Open(clip.Format, device)))
            return false;

        SDL_SetAudioStreamGain(stream, Math.Max(0, volume));
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, LowestPitch, HighestPitch));
        while (!isAllQueued && SDL_GetAudioStreamQueued(stream) / sizeof(short) < clip.SamplesPerSecond / 2)
            QueueMore(clip);
        return !isAllQueued || SDL_GetAudioStreamAvailable(stream) > 0;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    bool Open(SDL_AudioSpec format, SDL_AudioDeviceID device)
    {
        stream = SDL_CreateAudioStream(&format, null);
        return stream is not null && SDL_BindAudioStream(device, stream);
    }

    /// <summary>A loop's start follows its end in the same stream, so there is no seam.</summary>
    void QueueMore(VorbisClip clip)
    {
        var samples = clip.Read(position, clip.Format.freq / 8 * clip.Format.channels);
        if (samples.IsEmpty && loop && position > 0)
        {
            position = 0;
            return;
        }

        position += samples.Length;
        var bytes = samples.Length * sizeof(short);
        fixed (short* first = samples)
            isAllQueued = bytes == 0 || !SDL_PutAudioStreamData(stream, (nint)first, bytes);
        if (isAllQueued)
            SDL_FlushAudioStream(stream);
    }
}

using NVorbis;

namespace Pairlume.Desktop;

/// <summary>An Ogg Vorbis file, decoded only as far as it has been played, so that music starts at once.</summary>
sealed class VorbisClip : IDisposable
{
    const int Batch = 4096;

    readonly short[] samples;
    VorbisReader? reader;
    int decoded;

    public VorbisClip(Stream file)
    {
        reader = new VorbisReader(file, closeOnDispose: true);
        Format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = reader.Channels, freq = reader.SampleRate };
        samples = GC.AllocateUninitializedArray<short>(checked((int)reader.TotalSamples * reader.Channels));
    }

    public SDL_AudioSpec Format { get; }

    public int SamplesPerSecond => Format.freq * Format.channels;

    /// <summary>Fewer samples than asked for only at the clip's end.</summary>
    public ReadOnlySpan<short> Read(int start, int count)
    {
        while (reader is not null && decoded < start + count)
            DecodeBatch(reader);
        return samples.AsSpan(start, Math.Min(count, decoded - start));
    }

    public void Dispose()
    {
        reader?.Dispose();
        reader = null;
    }

    void DecodeBatch(VorbisReader source)
    {
        Span<float> batch = stackalloc float[Batch];
        var count = Math.Min(source.ReadSamples(batch), samples.Length - decoded);
        foreach (var sample in batch[..count])
            samples[decoded++] = (short)(sample * short.MaxValue);
        if (count == 0)
            Dispose();
    }
}

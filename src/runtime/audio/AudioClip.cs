using System.Buffers.Binary;

namespace Pairlume.Runtime;

/// <summary>A sound of <c>content/sound/</c>.</summary>
public sealed class AudioClip(string name)
{
    const int LongestPage = 65307;

    float? length;

    public string Name => name;

    public string File { get; } = $"sound/{name}.ogg";

    /// <summary>Seconds; 0, with one error in the log, for a file that is missing or broken.</summary>
    public float Length => length ??= Measure();

    /// <summary>Has the clip decoded in the background.</summary>
    public void Prepare() => Run.Current.Setup.Audio?.Prepare(File);

    // The first page's header packet holds the sample rate, and the last page the count of samples.
    float Measure()
    {
        using var stream = Resources.Content.Open(File);
        if (stream is { Length: > 64 })
        {
            Span<byte> head = stackalloc byte[64];
            stream.ReadExactly(head);
            var tail = new byte[Math.Min(stream.Length, LongestPage)];
            stream.Seek(-tail.Length, SeekOrigin.End);
            stream.ReadExactly(tail);

            var (header, lastPage) = (head.IndexOf("\u0001vorbis"u8), tail.AsSpan(..^14).LastIndexOf("OggS"u8));
            if (header is >= 0 and <= 48 && lastPage >= 0
                && BinaryPrimitives.ReadInt32LittleEndian(head[(header + 12)..]) is > 0 and var rate)
                return (float)BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6)) / rate;
        }

        Log.Error($"{File}: the clip is missing, or is not Ogg Vorbis.");
        return 0;
    }
}

namespace Pairlume.Desktop;

/// <summary>The opened clips. One that is missing or broken is reported once, and stays silent.</summary>
sealed class ClipShelf(IContent content, ILogWriter log) : IDisposable
{
    readonly Dictionary<string, VorbisClip?> clips = [];

    /// <summary>The result of using a file's clip; false when it can't be read.</summary>
    public bool Use<T>(string file, T argument, Func<VorbisClip, T, bool> use)
    {
        try
        {
            if (!clips.TryGetValue(file, out var clip))
                clips[file] = clip = new VorbisClip(content.Open(file) ?? throw new FileNotFoundException());
            return clip is not null && use(clip, argument);
        }
        catch (Exception error)
        {
            log.Write(LogKind.Error, $"{file}: {error.Message}");
            clips.GetValueOrDefault(file)?.Dispose();
            clips[file] = null;
            return false;
        }
    }

    public void Dispose()
    {
        foreach (var clip in clips.Values)
            clip?.Dispose();
    }
}

namespace Pairlume.Runtime;

/// <summary>The sound card. A clip is named by the path of its Ogg Vorbis content file. No call blocks.</summary>
public interface IAudioOutput
{
    float MasterVolume { get; set; }

    bool IsPaused { get; set; }

    /// <summary>Starts decoding a clip in the background, so that it is ready when first played.</summary>
    void Prepare(string file);

    /// <summary>Starts a clip, as soon as it is decoded. The voice frees itself when it ends.</summary>
    IVoice Play(string file, float volume, float pitch, bool loop);
}

/// <summary>One playing of a clip. Once it has ended, its members do nothing.</summary>
public interface IVoice
{
    void Adjust(float volume, float pitch);

    void Stop();
}

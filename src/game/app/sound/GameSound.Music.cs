/*
 * Plays music on numbered channels, using the clips that GameSound holds by name. PlayBGM finds
 * the clip and hands it to a MusicChannel, which does the fading and remembers the piece as its
 * Clip. Volume is read and set on that clip's player 0, the same one the fades move.
 */
using System.Text.Json.Serialization;
using MahjongCore.Diagnostics;

public sealed partial class GameSound
{
    /// <summary>
    /// The index is the channel number, so channels are only added at the end.
    /// </summary>
    readonly List<MusicChannel> clipsForBGM = [];

    /// <summary>Reads channel 0, and writes every channel.</summary>
    [JsonIgnore]
    public float VolumeOfBGM
    {
        get => Channel(0)?.Clip?.GetPlayer(0).Volume ?? 0;
        set => SetVolumeBGM(value);
    }

    /// <summary>
    /// Channels that have not had a piece yet drop out, but a stopped piece stays in. SetVolumeSFX
    /// leaves these clips out.
    /// </summary>
    IEnumerable<ClipInfo> Music => clipsForBGM.Select(channel => channel.Clip).OfType<ClipInfo>();

    public void PlayBGM(string clipName, float volume, int channel, bool loop, bool useFade)
    {
        // Asking for channel 2 on an empty list makes 0, 1 and 2, even when the clip then proves
        // unknown.
        while (clipsForBGM.Count <= channel)
            clipsForBGM.Add(new MusicChannel(clipsForBGM.Count));

        if (Find(clipName) is { } info)
            clipsForBGM[channel].Play(info, volume, loop, useFade);
        else
            Debugger.LogError($"ZQSound.PlayBGM fail : clip not found {clipName}");
    }

    public void StopBGM(int channel, bool useFade, float fadeTime) => Channel(channel)?.Stop(useFade, fadeTime);

    public void StopBGMAll(bool useFade) => clipsForBGM.ForEach(each => each.Stop(useFade, MusicChannel.FadeTime));

    public bool IsPlayingBGM(int channel) => Channel(channel)?.Clip is { IsPlaying: true };

    public void SetVolumeBGM(float volume)
    {
        foreach (var info in Music)
            info.GetPlayer(0).Volume = volume;
    }

    /// <summary>
    /// Null for a number that has no channel yet, which makes stopping it do nothing and
    /// IsPlayingBGM false.
    /// </summary>
    MusicChannel? Channel(int number) => clipsForBGM.ElementAtOrDefault(number);
}

/*
 * Starts, changes and stops music on numbered channels. A channel is an index into soundPlayers,
 * the list that effects also use, and bgmChannels marks which indexes are taken for music. Each
 * channel's fade carries an id made from its number, so PlayBGM and StopBGM can complete the old
 * fade before they begin another.
 */
using MahjongCore.Diagnostics;

public sealed partial class SoundManager
{
    /// <summary>The indexes of the players that serve as music channels.</summary>
    readonly SortedSet<int> bgmChannels = [];

    public void PlayBGM(string soundName, float volume, int channel, bool loop, bool useFade)
    {
        Debugger.Log($"SoundManager.PlayBGM : {soundName} ch:{channel}");
        if (Find(soundName) is not { } clip)
            return;

        // Must come before the player is examined, since an unfinished fade may still have a clip
        // change or a stop to carry out. If the channel already plays this clip, none of the
        // branches below applies and it plays on undisturbed.
        Tweens.CompleteById(FadeId(channel));
        var player = OpenChannel(channel);
        if (!player.IsPlaying)
        {
            (player.Volume, player.Pitch) = (useFade ? 0 : volume, 1);
            if (useFade)
                StartFade(channel).Append(player.VolumeTo(volume));
            Start(player, clip, loop);
        }
        else if (player.Clip != clip && useFade)
        {
            StartFade(channel).Append(player.VolumeTo(0)).AppendInterval(MusicChannel.Gap)
                .AppendCallback(() => Start(player, clip, loop)).Append(player.VolumeTo(volume));
        }
        else if (player.Clip != clip)
        {
            Start(player, clip, loop);
        }
    }

    public void StopBGM()
    {
        foreach (var channel in bgmChannels.Where(channel => soundPlayers[channel].IsPlaying))
        {
            Tweens.CompleteById(FadeId(channel));
            StartFade(channel).Append(soundPlayers[channel].VolumeTo(0)).AppendCallback(soundPlayers[channel].Stop);
        }
    }

    /// <summary>
    /// Sets idle channels too, but PlayBGM gives an idle channel a new volume when it starts.
    /// </summary>
    public void SetBGMVolume(float volume)
    {
        foreach (var channel in bgmChannels)
            soundPlayers[channel].Volume = volume;
    }

    static string FadeId(int channel) => $"BGM_Fade{channel}";

    TweenSequence StartFade(int channel) => Tweens.Sequence(soundPlayers[channel]).WithId(FadeId(channel));

    /// <summary>
    /// Asking for channel 3 when one player exists adds players 1, 2 and 3, but marks only 3 as
    /// music.
    /// </summary>
    AudioPlayer OpenChannel(int channel)
    {
        while (soundPlayers.Count <= channel)
            AddPlayer();

        var player = soundPlayers[channel];
        bgmChannels.Add(channel);
        return player;
    }
}

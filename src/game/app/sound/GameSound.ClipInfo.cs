public sealed partial class GameSound
{
    /// <summary>One clip and its players, of which it has as many as have ever sounded at once.</summary>
    public sealed class ClipInfo(AudioClip clip, SceneObject parent, GameSound settings)
    {
        readonly List<AudioPlayer> sources = [];
        int maxCnt;

        /// <summary>Goes by volume: false for stopped music, but still true for an effect that has ended.</summary>
        public bool IsPlaying => sources.Exists(player => player.Volume > 0);

        /// <summary>Whether a player is running, however quietly.</summary>
        public bool IsSounding => sources.Exists(player => player.IsPlaying);

        public AudioPlayer GetPlayer(int index)
        {
            while (sources.Count <= index)
                sources.Add(parent.AddPlayer($"{clip.Name}_{sources.Count}"));
            return sources[index];
        }

        /// <summary>False when the player limit refuses it.</summary>
        public bool Play(float volume, bool loop, float pitch)
        {
            var player = sources.Find(each => !each.IsPlaying);
            if (player is null && maxCnt > 0)
            {
                if (settings.warnOnSkip)
                    Log.Warning($"ZQSoundHelper : ChannelCount({maxCnt}) for clip[{clip.Name}] exceeded. skipping..");
                return false;
            }

            player ??= GetPlayer(sources.Count);
            (player.Clip, player.Loops, player.Volume, player.Pitch) = (clip, loop, volume, pitch);
            player.Play();
            return true;
        }

        public void Stop()
        {
            foreach (var player in sources.Where(each => each.IsPlaying))
            {
                player.Volume = 0;
                player.Stop();
            }
        }

        public void SetVolume(float volume) => sources.ForEach(player => player.Volume = volume);

        public void SetPitch(float amount) => sources.ForEach(player => player.Pitch = amount);

        /// <summary>Limits the clip to this many players; 0 or less lifts the limit.</summary>
        public void SetMaxChannel(int max)
        {
            maxCnt = max;
            if (max > 0)
                GetPlayer(max - 1);
        }
    }
}

namespace Pairlume.Runtime;

/// <summary>A tween's settings, to be given before it plays or joins a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease, float amplitude = Easing.DefaultAmplitude, float period = 0)
        {
            tween.Easing = new(ease, amplitude, period);
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        public T Looped(int loops = Tween.Forever)
        {
            tween.Loops = loops;
            return tween;
        }

        /// <summary>Every second loop runs backward, so there and back is two loops.</summary>
        public T Yoyo(int loops = Tween.Forever)
        {
            tween.IsYoyo = true;
            return tween.Looped(loops);
        }

        /// <summary>Plays whatever <see cref="Clock.Scale"/> is.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Once, when the delay is over.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }
    }
}

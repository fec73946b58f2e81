/*
 * Keeps the run's tweens in the order they were made and steps them by the frame's time; a tween
 * adds itself from its constructor, and Tweens searches the list through FindAll.
 */
namespace Pairlume.Runtime;

/// <summary>Plays the run's tweens, oldest first. One made by a tween's callback starts in the next frame.</summary>
sealed class TweenRunner
{
    readonly Clock.State clock = Run.State<Clock.State>();
    readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public List<Tween> FindAll(Predicate<Tween> match) =>
        playing.FindAll(tween => tween.IsAlive && !tween.IsNested && match(tween));

    public void Advance()
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.IsNested && !tween.IsPaused)
                    tween.Advance(tween.UsesRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }

        // Only after the loop, so that no index shifts while callbacks run; a nested tween goes
        // because its sequence plays it.
        playing.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }
}

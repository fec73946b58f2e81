/*
 * Drives a run the way a player would, by stepping frames and feeding pointer, wheel and key input
 * into it. Nothing moves unless a frame is stepped, so most actions end in Frames, and Until
 * repeats it while a condition is false. Actions that read static state such as the clock or the
 * display first make their run the current one. Each returns the game, so that calls chain.
 */
using System.Runtime.CompilerServices;

namespace Pairlume.Tests;

/// <summary>What a person can do to a run: wait, and touch it through its real input. Points are screen points.</summary>
public static class Playing
{
    const float LongestWait = 60;

    extension<T>(T game) where T : TestRun
    {
        public T Frames(int count = 1)
        {
            for (var i = 0; i < count; i++)
                game.Step(TestClock.FrameTime);
            return game;
        }

        // Rounds to whole frames: 0.7 s is 42 frames, and less than half a frame steps none.
        public T Seconds(double seconds) => game.Frames((int)Math.Round(seconds / TestClock.FrameTime.TotalSeconds));

        // The condition is tested before the first frame, so one that already holds costs no time.
        // Its source text becomes the name in the timeout message.
        public T Until(Func<bool> condition, float within = LongestWait, [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            game.Run.MakeCurrent();
            for (var start = Clock.RealTime; !condition(); game.Frames())
            {
                if (Clock.RealTime - start <= within)
                    continue;

                // A logged error is thrown ahead of the timeout, since it may well be why the
                // condition never came true.
                game.Log.ThrowOnUnexpectedErrors();
                throw new TimeoutException($"Waited {within} s for {what}. The log ends:\n{string.Join('\n', game.Log.Lines.TakeLast(8))}");
            }

            return game;
        }

        /// <summary>Minimises the window for a while.</summary>
        public T Away(TimeSpan time)
        {
            game.Run.MakeCurrent();
            game.Run.Pause();
            game.Time.Advance(time);
            game.Run.Resume();
            return game.Frames();
        }

        public T Resize(int width, int height)
        {
            game.Run.MakeCurrent();
            game.Run.Resize(width, height);
            return game.Frames();
        }

        public T Touch(PointerPhase phase, Vector2 point)
        {
            game.Run.MakeCurrent();
            game.Run.Pointer(phase, FromTop(point));
            return game.Frames();
        }

        // Press and release each get a frame of their own, unlike in QueueTap.
        public T TapAt(Vector2 point) => game.Touch(PointerPhase.Down, point).Touch(PointerPhase.Up, point);

        /// <summary>A press and its release, both for the next frame.</summary>
        public T QueueTap(Vector2 point)
        {
            game.Run.MakeCurrent();
            game.Run.Pointer(PointerPhase.Down, FromTop(point));
            game.Run.Pointer(PointerPhase.Up, FromTop(point));
            return game;
        }

        public T Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            game.Touch(PointerPhase.Down, from);
            // Counts from 1 so that the last move lands exactly on the end point: 10 frames move
            // by tenths, and with the press and release take 12.
            for (var i = 1; i <= frames; i++)
                game.Touch(PointerPhase.Move, Vector2.Lerp(from, to, (float)i / frames));
            return game.Touch(PointerPhase.Up, to);
        }

        public T Wheel(Vector2 point, float notchesUp)
        {
            game.Run.MakeCurrent();
            game.Run.Wheel(FromTop(point), notchesUp);
            return game.Frames();
        }

        /// <summary>Escape, this instant.</summary>
        public T PressBack()
        {
            game.Run.Key(Key.Back, down: true);
            game.Run.Key(Key.Back, down: false);
            return game.Frames();
        }
    }

    /// <summary>Where on the screen an object is.</summary>
    public static Vector2 ScreenPoint(this SceneObject shown) => Camera.Of(shown)!.WorldToScreen(shown.Position.AsVector2());

    /// <summary>A screen point at which a press reaches the object's collider; null while none does.</summary>
    public static Vector2? ReachablePoint(this SceneObject target)
    {
        if (target.Get<BoxCollider>() is not { IsLive: true } collider || Camera.Of(target) is not { } camera)
            return null;

        // Shares of the full size from the centre, where 0.5 is the edge. The centre is tried
        // first, then points nearer the edges, in case something covers the middle.
        ReadOnlySpan<float> shares = [0, -0.35f, 0.35f];
        foreach (var x in shares)
        {
            foreach (var y in shares)
            {
                var point = camera.WorldToScreen(target.ToWorld(new(collider.Center + collider.Size * new Vector2(x, y), 0)).AsVector2());
                if (Rect.Between(default, Display.Size).Contains(point) && Input.HitTest(point) == collider)
                    return point;
            }
        }

        return null;
    }

    /// <summary>
    /// Flips Y between screen points and the run's pointer input: at height 960, 100 becomes 860.
    /// It needs the right run to be current.
    /// </summary>
    static Vector2 FromTop(Vector2 point) => point with { Y = Display.Height - point.Y };
}

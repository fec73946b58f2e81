namespace Pairlume.Runtime;

// What a host, be it the window or a test, does to a run. Input is queued and takes effect in the next frame.
public sealed partial class Run
{
    readonly DrawList drawList = new();
    long composedAt = -1, generations;

    public bool IsPaused { get; private set; }

    public void Resize(int width, int height) => Own<Display.State>().Resize(width, height);

    /// <param name="pixel">From the window's top left.</param>
    public void Pointer(PointerPhase phase, Vector2 pixel, int id = 0) =>
        Own<InputQueue>().AddPointer(phase, FromBottom(pixel), id);

    /// <param name="pixel">From the window's top left.</param>
    public void Wheel(Vector2 pixel, float notchesUp) => Own<InputQueue>().AddWheel(FromBottom(pixel), notchesUp);

    public void Key(Key key, bool down) => Own<InputQueue>().AddKey(key, down);

    public void Frame(TimeSpan elapsed)
    {
        var world = Own<WorldState>();
        Own<Clock.State>().Advance(elapsed);
        Own<InputQueue>().Deliver();
        world.RunStartHooks();
        world.RunFrameHooks();
        Own<SequenceRunner>().Advance();
        Own<TweenRunner>().Advance();
        world.AdvanceParticles(Clock.Delta);
        Own<RuntimeScenes.State>().Advance();
        world.Settle();
    }

    /// <summary>
    /// The picture of the world as it stands. The list is refilled by the next call, unless nothing that is drawn
    /// changed in between: then it is kept as it is, with its <see cref="DrawList.Generation"/>.
    /// </summary>
    public DrawList Draw()
    {
        // A change made while the list is filled counts for the next one.
        var changes = Changes;
        if (changes != composedAt)
        {
            Own<Composer>().Compose(drawList);
            (composedAt, drawList.Generation) = (changes, ++generations);
        }

        return drawList;
    }

    /// <summary>Fills a list of the caller's with the picture of the world as it stands, whatever has changed.</summary>
    public void Draw(DrawList list) => Own<Composer>().Compose(list);

    /// <summary>The game goes to the background, from where it may never return.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Own<InputQueue>().Interrupt();
        Own<WorldState>().Announce(Hook.Pause);
        Audio.UpdatePause();
        Prefs.Flush();
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Audio.UpdatePause();
        Own<WorldState>().Announce(Hook.Resume);
    }

    public void Focus(bool hasFocus) => Own<WorldState>().Announce(hasFocus ? Hook.Focus : Hook.Unfocus);

    public void Quit()
    {
        MakeCurrent();
        World.AnnounceQuit();
        Prefs.Flush();
    }

    Vector2 FromBottom(Vector2 pixel) => pixel with { Y = Own<Display.State>().Height - pixel.Y };
}

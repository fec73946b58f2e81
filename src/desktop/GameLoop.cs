using System.Diagnostics;
using Pairlume.Render;
using static SDL.SDL_EventType;

namespace Pairlume.Desktop;

/// <summary>Events, a frame, its picture, sleep: until the window is closed or the game ends itself.</summary>
sealed unsafe class GameLoop(Run run, GameWindow window, Painter painter, DesktopDevice device, QuitSignals signals)
{
    const int MinimisedWakeMilliseconds = 1000;

    static readonly TimeSpan HeapReturnPeriod = TimeSpan.FromSeconds(2);

    readonly InputReader input = new(window, run);
    readonly FramePacer pacer = new();
    readonly NativeHeap heap = new();
    bool isClosing;
    long lastHeapReturn, lastInput, lastUnsettled;
    int collectionsLastLooked = -1, collectionsWhenCompacted = -1;

    /// <param name="turned">Called after each frame, and about once a second while there are none.</param>
    public void Play(Action turned)
    {
        for (ReadEvents(); !isClosing && !signals.HasArrived && !device.HasEnded; ReadEvents())
        {
            if (!run.IsPaused)
                Frame();
            turned();
            if (device.HasAlert && !run.IsPaused)
                ShowAlert();

            if (run.IsPaused)
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
            else
                pacer.SleepUntilNext(Clock.TargetFrameRate);
        }

        if (device.HasEnded)
            return;

        run.Pause();
        run.Quit();
    }

    void Frame()
    {
        run.Frame(pacer.BeginFrame());
        window.Show(run.Draw(), painter);
        if (!Scene.IsSettled)
            lastUnsettled = Stopwatch.GetTimestamp();

        // Pixels come and go in megabytes, and the C library would keep every hole they leave resident.
        if (Stopwatch.GetElapsedTime(lastHeapReturn) >= HeapReturnPeriod)
        {
            CompactWhenQuiet();
            heap.ReturnFreedPages();
            lastHeapReturn = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>
    /// The collector keeps committed what it took while a screen was made, and nothing collects while nothing
    /// allocates. After a period with neither a collection, nor any input, nor a screen or popup on its way in or out,
    /// one thorough collection (10 to 30 ms) hands it back: once for each burst of work, and not while the player is
    /// busy or the game shows a change of its own accord, such as the clear popup after the last pair.
    /// </summary>
    void CompactWhenQuiet()
    {
        var collections = GC.CollectionCount(0);
        if (collections == collectionsLastLooked && collections != collectionsWhenCompacted
            && Stopwatch.GetElapsedTime(lastInput) >= HeapReturnPeriod
            && Stopwatch.GetElapsedTime(lastUnsettled) >= HeapReturnPeriod)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            collectionsWhenCompacted = GC.CollectionCount(0);
        }

        collectionsLastLooked = GC.CollectionCount(0);
    }

    void ShowAlert()
    {
        // A dialog holds this thread for as long as the player likes, and a signal may end the process meanwhile.
        Prefs.Flush();
        signals.IsDeaf = true;
        device.ShowNextAlert();
        signals.IsDeaf = false;
    }

    void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    run.Pause();
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    run.Resume();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    run.Focus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    window.Repaint();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    run.Resize(Math.Max(1, next.window.data1), Math.Max(1, next.window.data2));
                    break;
                default:
                    input.Read(next);
                    lastInput = Stopwatch.GetTimestamp();
                    break;
            }
        }
    }
}

using Pairlume.Render;
using static SDL.SDL_EventType;

namespace Pairlume.Desktop;

/// <summary>Events, a frame, its picture, sleep: until the window is closed or the game ends itself.</summary>
sealed unsafe class GameLoop(Run run, GameWindow window, Painter painter, DesktopDevice device, SdlAudio? audio, QuitSignals signals)
{
    const int MinimisedWakeMilliseconds = 1000;

    readonly InputReader input = new(window, run);
    readonly FramePacer pacer = new();
    bool isMinimised, isClosing;

    /// <param name="turned">Called after each frame, and about once a second while there are none.</param>
    public void Play(Action turned)
    {
        for (ReadEvents(); !isClosing && !signals.HasArrived && !device.HasEnded; ReadEvents())
        {
            if (!isMinimised)
                Frame();
            turned();

            if (isMinimised)
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
            else
                pacer.SleepUntilNext(Clock.TargetFrameRate);
        }

        if (device.HasEnded)
            return;

        SetMinimised(true);
        run.Quit();
    }

    void Frame()
    {
        run.Frame(pacer.BeginFrame());
        window.Show(run.Draw(), painter);
        if (!device.HasAlert)
            return;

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
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(next.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    run.Focus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    run.Resize(Math.Max(1, next.window.data1), Math.Max(1, next.window.data2));
                    break;
                default:
                    input.Read(next);
                    break;
            }
        }
    }

    void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;

        isMinimised = minimised;
        audio?.IsInBackground = minimised;
        if (minimised)
            run.Pause();
        else
            run.Resume();
    }
}

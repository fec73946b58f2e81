/*
 * Measures the same busy scene in two ways, with a Meter deciding when there are enough frames.
 * WithoutWindow steps and draws a Run itself, while InWindow lets DesktopHost drive and takes a
 * lap at each Turned event. WindowedVerb receives both as callbacks, and each prints into the
 * Figures it is given.
 */
using System.CommandLine;
using Pairlume.Desktop;
using Pairlume.Local;

namespace Pairlume.Bench;

/// <summary>What a frame of the <see cref="BusyScene"/> costs: without a window, and then in a real one.</summary>
static class FrameVerb
{
    const int Width = 540, Height = 960;

    public static Command Create() => WindowedVerb.Create(
        "frame", "Measures a busy frame: time, allocation, frame rate, memory.", InWindow, WithoutWindow);

    static void WithoutWindow(Figures figures)
    {
        using var run = new Run(new RunSetup { Content = ContentFolder.Shipped, Clock = TimeProvider.System });
        run.Resize(Width, Height);
        BusyScene.Build();

        var meter = new Meter();
        do
        {
            // A fixed step, so each update advances the game equally however long the frame really
            // took.
            run.Frame(TimeSpan.FromSeconds(1 / 60.0));
            run.Draw();
        }
        while (meter.Lap());

        // Drawn once more after the last lap, so that counting the items is not part of the
        // measurement.
        figures.Print("Items drawn", run.Draw().Items.Length, "");
        figures.Print("Update and draw list, median", Figures.Median(meter.Milliseconds), "ms", atMost: 1);
        figures.Print("Update and draw list, allocated a frame", meter.BytesPerFrame, "B", atMost: 0);
    }

    static void InWindow(Figures figures)
    {
        using var folder = new ScratchFolder();
        using var host = new DesktopHost(folder.Path, (Width, Height));
        BusyScene.Build();

        var meter = new Meter();
        // Subscribed before Play, which has to return before the figures can be printed. Lap gives
        // false at the 840th call, after 240 warm-up frames and 600 measured ones, and the handler
        // then ends the loop.
        host.Turned += () =>
        {
            if (!meter.Lap())
                Device.EndProcess();
        };
        host.Play();

        // Taken from the mean frame time: 59 a second allows a mean of about 16.9 ms.
        figures.Print("Window, frames a second", 1000 / meter.Milliseconds.Average(), "", atLeast: 59);
        figures.Print("Window, median frame", Figures.Median(meter.Milliseconds), "ms");
        figures.Print("Window, 99th percentile frame", Figures.Percentile(meter.Milliseconds, 99), "ms");
        figures.Print("Window, allocated a frame", meter.BytesPerFrame, "B", atMost: 0);
        figures.Print("Window, resident memory", Environment.WorkingSet / Figures.Megabyte, "MB", atMost: 250);
    }
}

using System.Diagnostics;
using System.Globalization;
using Pairlume.Local;
using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>A run on the desktop: puts the window, the sound card and the data folder together around it.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Begins the line of the log that tells when the first picture was on show.</summary>
    public const string FirstPicture = "First picture after";

    readonly Stack<IDisposable> parts = [];
    readonly GameLoop loop;
    readonly GameWindow window;
    readonly Task<SKBitmap> icon;
    readonly LocalNotifications notifications;
    bool hasShown;

    /// <summary>Opens everything, and makes <see cref="Run"/> the current run.</summary>
    /// <exception cref="NoDisplayException">The machine has no display.</exception>
    /// <exception cref="DataFolderException">The folder can't be used.</exception>
    public DesktopHost(string dataRoot, (int Width, int Height)? windowSize = null)
    {
        var signals = Own(new QuitSignals());
        var playersCulture = CultureInfo.CurrentCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // The first SVG, the first JSON and the save each take about as long as the window: all go side by side.
        var content = ContentFolder.Shipped;
        var artwork = new Artwork(content);
        icon = Task.Run(() => WindowIcon.Draw(artwork));
        var opening = Task.Run(() => DataFolder.Open(dataRoot));
        _ = Task.Run(() => artwork.Lettering);
        window = Own(new GameWindow(windowSize));

        var folder = Own(opening.GetAwaiter().GetResult());
        var services = Own(new LocalServices(folder, TimeProvider.System));
        notifications = services.Notifications;
        var audio = SdlAudio.TryOpen(content, folder.Log) is { } card ? Own(card) : null;
        // Half the cores at most: the display server and the sound want theirs, and more bands gain little.
        var painter = Own(new Painter(artwork) { Threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) });
        var device = new DesktopDevice(window, content, playersCulture);
        Run = Own(new Run(new RunSetup
        {
            Content = content,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            Device = device,
            Save = folder.Save,
            Log = folder.Log,
            Audio = audio,
            Services = [new SkiaImaging(painter), .. services.All],
            StartUpTime = ProcessAge,
        }));

        Run.Resize(window.PixelSize.Width, window.PixelSize.Height);
        if (folder.Notice is { } notice)
            Device.ShowAlert(notice);
        loop = new GameLoop(Run, window, painter, device, signals);
    }

    /// <summary>Raised after each frame, and about once a second while the window is minimised.</summary>
    public event Action? Turned;

    public Run Run { get; }

    /// <summary>What draws the window's pictures.</summary>
    public string Renderer => window.Renderer;

    /// <summary>What the window has painted so far.</summary>
    public PaintTally Tally => window.Tally;

    static TimeSpan ProcessAge
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }

    /// <summary>Runs frames until the window is closed or the game ends itself.</summary>
    public void Play() => loop.Play(Turn);

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    void Turn()
    {
        if (!hasShown)
        {
            hasShown = true;
            Log.Info($"{FirstPicture} {ProcessAge.TotalMilliseconds:0} ms, drawn by {window.Renderer}, {window.Reason}.");
            Log.Guard(() => window.SetIcon(Own(icon.Result)));
        }

        while (notifications.TakeDue(isMinimised: Run.IsPaused) is { } note)
            SystemNotifier.Show(note.Title, note.Text);
        Log.Guard(Turned);
    }

    T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}

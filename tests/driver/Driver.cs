using System.Globalization;
using Pairlume.Local;
using Pairlume.Render;

namespace Pairlume.Tests;

/// <summary>
/// The whole game, booted on a fake clock, a seed and a fresh data folder, and played through its real input.
/// What a feature's journeys share is an extension in a file of its own beside this one.
/// </summary>
public sealed partial class Driver : TestRun
{
    readonly Func<RunSetup, RunSetup>? configure;
    DataFolder folder = null!;
    LocalServices services = null!;

    Driver(Func<RunSetup, RunSetup>? configure) => this.configure = configure;

    /// <summary>Shared by all runs, so that each sprite is read once.</summary>
    public static SkiaImaging Imaging { get; } = new(ContentFolder.Shipped);

    /// <summary>The data folder.</summary>
    public string Home { get; } = Directory.CreateTempSubdirectory("pairlume-").FullName;

    /// <summary>The name of the top popup, or else of the current scene.</summary>
    public string? Screen => Read(() => (Scene.CurrentPopup() ?? Scene.CurrentScene())?.Name);

    public int Hearts => Read(HeartManager.GetHeartCount);

    public int Coins => Count(Items.Coin);

    /// <summary>A fresh install, started.</summary>
    /// <param name="arrange">Writes to the save before the game starts: preferences and records, no components.</param>
    /// <param name="configure">Changes the set-up of this run and of every restart.</param>
    public static Driver Install(Action? arrange = null, Func<RunSetup, RunSetup>? configure = null, CultureInfo? culture = null)
    {
        var game = new Driver(configure);
        game.Device.Culture = culture ?? game.Device.Culture;
        return game.Start(arrange);
    }

    /// <summary>
    /// A fresh install whose first start is closed as soon as the director has come, before it has started the game;
    /// then started again.
    /// </summary>
    public static Driver InstallClosedWhileStarting()
    {
        var game = new Driver(null);
        game.Start(null, settle: false);
        game.Run.Pause();
        game.Run.Quit();
        return game.Kill();
    }

    /// <summary>As <see cref="Install"/>, for a player who has been through every tutorial and has had the first day's reward.</summary>
    public static Driver Returning(Action? arrange = null, Func<RunSetup, RunSetup>? configure = null, CultureInfo? culture = null) =>
        Install(
            () =>
            {
                Progress.SkipFirstDay();
                arrange?.Invoke();
            },
            configure, culture);

    public int Count(string item) => Read(() => Wallet.GetItemCount(item));

    /// <summary>Closes the window and, after a while, starts the game again on the same folder.</summary>
    /// <param name="arrange">Writes to the save in between.</param>
    public Driver Restart(TimeSpan after = default, Action? arrange = null)
    {
        Run.MakeCurrent();
        if (!Device.HasEnded)
        {
            Run.Pause();
            Run.Quit();
        }

        return Kill(after, arrange);
    }

    /// <summary>As <see cref="Restart"/>, but the process dies with no hook and no flush.</summary>
    public Driver Kill(TimeSpan after = default, Action? arrange = null)
    {
        // The run ends first: its inbox would otherwise be looked at for every second that passes.
        Run.Dispose();
        Time.Advance(after);
        return Start(arrange);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            services.Dispose();
            folder.Dispose();
            Directory.Delete(Home, recursive: true);
        }
    }

    Driver Start(Action? arrange, bool settle = true)
    {
        if (arrange is not null)
        {
            Reopen();
            arrange();
            Prefs.Flush();
        }

        Reopen();
        Boot.Start();
        this.Until(() => Director.instance is not null);
        return settle ? this.Frames().Settle() : this;
    }

    void Reopen()
    {
        var before = Run.Setup;
        Run.Dispose();
        services?.Dispose();
        folder?.Dispose();
        folder = DataFolder.Open(Home, Time);
        services = new LocalServices(folder, Time, Log);

        var setup = before with
        {
            Device = new HeadlessDevice { Culture = before.Device.Culture },
            Save = folder.Save,
            Services = [Imaging, .. services.All],
        };
        Begin(configure?.Invoke(setup) ?? setup);
    }

    T Read<T>(Func<T> value)
    {
        Run.MakeCurrent();
        return value();
    }
}

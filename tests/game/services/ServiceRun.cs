/*
 * Starts the game on local services in a temporary folder, with an ad network and a cloud check
 * that tests can make fail or wait. The constructor replaces the run begun by the base class, lets
 * the caller prepare state, then starts the platform and steps two frames. Ads do not run until a
 * test calls RunAds.
 */
using System.Globalization;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Services;

/// <summary>A run with the shipped service host on the local services, and no screens.</summary>
sealed class ServiceRun : TestRun
{
    readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("pairlume").FullName);
    readonly LocalServices services;

    /// <param name="before">Runs before the platform starts.</param>
    public ServiceRun(string language = "en-US", Action<ServiceRun>? before = null, ISaveFile? save = null)
    {
        services = new LocalServices(folder, Time, Log);
        Network = new FlakyAds(services.All.OfType<IAdService>().Single());
        Run.Dispose();
        // The wrapped ad service is still among services.All, so Network is listed ahead of it.
        Begin(Run.Setup with { Services = [Network, Cloud, .. services.All], Save = save ?? new MemorySave() });
        Device.Culture = CultureInfo.GetCultureInfo(language);
        // Runs after Begin, so it can reach the new run's save and tables, and before Init, so
        // start-up sees its changes.
        before?.Invoke(this);
        Platform.Init();
        this.Frames(2);
    }

    public static AdManager Ads => Context.AdManager!;

    public FlakyAds Network { get; }

    public SlowCloud Cloud { get; } = new();

    /// <summary>
    /// Registers a changed copy of the host table. Call it from the constructor's before callback,
    /// ahead of Platform.Init.
    /// </summary>
    public static void Configure(Func<AdManager.Settings, AdManager.Settings> change)
    {
        var host = Resources.Load(Module.ModuleCntx, GameContent.Tables.ServiceHost)!;
        Resources.Register(Module.ModuleCntx, host with { Ads = change(host.Ads) });
    }

    public ServiceRun RunAds(int mode = AdManager.CONFIGURED_MODE)
    {
        Ads.Run(mode);
        return this.Frames(2);
    }

    /// <summary>Lets real time pass in one long frame.</summary>
    public ServiceRun Idle(double seconds)
    {
        Step(TimeSpan.FromSeconds(seconds));
        return this;
    }

    public override void Dispose()
    {
        // The services use the folder, so they go first; the directory is deleted once the folder
        // object has let go of it.
        services.Dispose();
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
        base.Dispose();
    }

    public sealed class SlowCloud : ICloudPlatform
    {
        public bool IsSlow { get; set; }

        /// <summary>
        /// Null until CheckDependencies has run. With IsSlow set, the test calls it to deliver the
        /// result when it chooses.
        /// </summary>
        public Action<bool> Answer { get; private set; } = null!;

        public void CheckDependencies(Action<bool> answer)
        {
            Answer = answer;
            if (!IsSlow)
                answer(true);
        }

        public void Release() { }
    }
}

namespace Pairlume.Runtime;

/// <summary>All that a run gets from outside. The defaults keep nothing, show nothing and make no sound.</summary>
public sealed record RunSetup
{
    public required IContent Content { get; init; }

    public required TimeProvider Clock { get; init; }

    public int Seed { get; init; }

    public IDevice Device { get; init; } = new HeadlessDevice();

    public ISaveFile Save { get; init; } = new MemorySave();

    public ILogWriter? Log { get; init; }

    /// <summary>None where there is no sound card.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Providers of the outside services, found by interface through <see cref="Run.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>How long the process had lived before the run began.</summary>
    public TimeSpan StartUpTime { get; init; }
}

namespace Pairlume.Bench;

/// <summary>A data folder that keeps a measurement away from the player's own.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pairlume-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

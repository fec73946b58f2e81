namespace MahjongCore;

/// <summary>A named set of levels, and the share of players who get it.</summary>
public readonly record struct LevelSetInfo(string name, int portion);

/// <summary>The switch for trying several sets of levels side by side.</summary>
public sealed class LevelSetRoot : SingletonComponent<LevelSetRoot>
{
    public bool IsABTesting;

    public LevelSetInfo[] LevelSets = [];

    /// <summary>The game ships with one set, so there is nothing to wait for.</summary>
    public void Toggle(Action? onComplete) => onComplete?.Invoke();
}

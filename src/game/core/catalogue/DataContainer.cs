using Data;

namespace MahjongCore;

/// <summary>The way to the game data catalogue.</summary>
public static class DataContainer
{
    /// <summary>A <see cref="DataRoot"/> registered under this path takes the place of the shipped files.</summary>
    public const string ASSET_PATH = "Config/Data";

    sealed class State
    {
        public DataRoot? Instance;
    }

    /// <summary>Loaded on first use and kept for the run.</summary>
    /// <exception cref="ContentException">The catalogue is missing or broken.</exception>
    public static DataRoot Root => Run.State<State>().Instance ??= Load();

    static DataRoot Load()
    {
        ContextPoolAdapter.Reset();
        var root = Resources.Find<DataRoot>(ASSET_PATH) ?? new CatalogueReader().Read(ASSET_PATH);
        foreach (var holder in root.GetHolders())
            ContextPool.Add(holder);
        return root;
    }
}

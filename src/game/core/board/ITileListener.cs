namespace MahjongCore;

/// <summary>Hears of a tile's changes, after they were stored.</summary>
public interface ITileListener
{
    /// <summary>A tile other than a baby bird changed between free and blocked.</summary>
    void OnChangeState(Tile self, bool isMatchable);

    /// <summary>A baby bird became free.</summary>
    void OnChangeBabyBirdState(Tile self);

    void OnShuffle(Tile self, int imgIndex);
}

namespace MahjongCore;

// The board's side of the boosters. The play screen charges for them, animates them and keeps the counts and flags.
public sealed partial class Mahjong
{
    /// <summary>How many hints were bought during this game; the other three count likewise.</summary>
    public int HintUsed { get; set; }

    public int ShuffleUsed { get; set; }

    public int BombUsed { get; set; }

    public int TimerUsed { get; set; }

    public bool IsHintOn { get; set; }

    public bool IsShuffleOn { get; set; }

    public bool IsBombOn { get; set; }

    public void Hint()
    {
        if (GetMatchablePair() is var (first, second))
            listener?.OnUseHint(GetTilePos(first), GetTilePos(second));
    }

    /// <summary>A random free pair; null when there is none.</summary>
    public (Tile First, Tile Second)? GetMatchablePair() => FindPair(Array.FindAll(tiles, tile => tile.IsFree));

    /// <summary>A random pair, free or not. The beans of a gold mission are spared while other tiles remain.</summary>
    public (Tile First, Tile Second)? GetRandomPair()
    {
        var remaining = Array.FindAll(tiles, tile => !tile.IsMatched && tile.Type != Tile.TileType.PENGUIN);
        var plain = Array.FindAll(remaining, tile => tile.IsPlain);
        return FindPair(HasMissionType(Mission.MType.GOLD) && plain.Length > 0 ? plain : remaining);
    }

    /// <summary>Takes a pair, free or not.</summary>
    public void Bomb(Tile t1, Tile t2)
    {
        t1.ForceMatched();
        t2.ForceMatched();
        OnMatchTile(t1, t2);
    }

    /// <summary>Deals the remaining images to new owners. No tile moves; beans and birds keep theirs.</summary>
    public void Shuffle()
    {
        var remaining = Array.FindAll(tiles, tile => !tile.IsMatched);
        foreach (var (tile, image) in remaining.Zip(new Reshuffle(remaining).Deal()))
            tile.Shuffle(image);
        UpdateBoardState();
    }

    /// <summary>
    /// The shuffle of a STUCK board: moves its last tiles side by side onto the bottom layer, from (0, 0) rightwards
    /// in list order. They stay the same objects; matched tiles that lay there leave the board's lists.
    /// </summary>
    public void SpreadLastTiles()
    {
        var bottom = layers[0].Tiles;
        var x = 0;
        foreach (var tile in Array.FindAll(tiles, tile => !tile.IsMatched))
        {
            layers[tile.LayerIndex].Tiles.Remove(tile);
            tile.Init(tile.ImageIndex, new Point(x, 0), 0, this);
            bottom.RemoveAll(other => other.IsMatched && other.Overlaps(tile));
            bottom.Add(tile);
            x += tile.BoundScale;
        }

        GatherTiles();
    }

    public void AddExtraTime(int amount)
    {
        foreach (var mission in Missions)
        {
            if (mission.Type == Mission.MType.TIME)
                mission.AddExtraTime(amount);
        }
    }

    static (Tile, Tile)? FindPair(Tile[] candidates)
    {
        for (List<Tile> untried = [.. candidates]; untried.Count > 0;)
        {
            var tile = Draw.From(untried);
            foreach (var other in candidates)
            {
                if (other != tile && TileUtil.ArePartners(tile, other))
                    return (tile, other);
            }
        }

        return null;
    }
}

/*
 * Turns a tap on a tile into a shake, a selection or a match. OnClickTile, hooked to each view by
 * InitTiles, shakes a blocked tile and hands a free one to Choose, which works from selectedTile:
 * the first tap selects, and the second deselects, matches or moves the selection. The tutorial
 * hears only of taps on free tiles that Choose accepts.
 */
using MahjongCore;

// From taps to a selection, and from a selection to a pair.
public sealed partial class UIController
{
    const float ShakeTime = 0.39f, ShakeAngle = 18;

    public TileUI? selectedTile { get; private set; }

    public void OnClickTile(TileUI view)
    {
        if (mahjong?.State != Mahjong.GameState.PLAY || view.tile.IsMatched)
            return;

        if (!view.tile.IsFree)
        {
            PlayUnSelectableTiles(view);
            StartPlayTimeCheck();
        }
        else if (!Game.IsShuffleOn && !isEnterAnimationOn && Choose(view))
        {
            ReportTapToTutorial(view);
        }
    }

    /// <returns>False when the tap came to nothing.</returns>
    bool Choose(TileUI view)
    {
        if (selectedTile is not { } first)
        {
            Select(view);
            return true;
        }

        // Selecting a first tile does not start the play time; a second tap does, as does a tap on
        // a blocked tile.
        StartPlayTimeCheck();
        if (first == view)
            return TryDeselect(view);

        if (TileUtil.IsTwoTileMatchable(first.tile, view.tile))
        {
            MatchPair(first, view);
        }
        else
        {
            ClearSelection();
            Select(view);
        }

        return true;
    }

    void Select(TileUI view) => (selectedTile = view).Select();

    /// <summary>A face-down tile turns back.</summary>
    void ClearSelection()
    {
        selectedTile?.Unselect();
        selectedTile = null;
    }

    bool TryDeselect(TileUI view)
    {
        // A memorial tile whose IsFlip is still false stays selected, and the tap counts as
        // nothing.
        if (view.tile is { IsMemorialTile: true, IsFlip: false })
            return false;

        if (view.IsHintOn)
            HintOff();
        ClearSelection();
        return true;
    }

    void MatchPair(TileUI first, TileUI second)
    {
        SoundHelper.Play(first.tile.Type == Tile.TileType.GOLD ? Sounds.YellowTile : Sounds.Coi134);
        HintOff();
        second.SelectMemorialTile();
        // The selection is still set here; OnMatchTile clears it when it finds a selected view in
        // the pair.
        Game.Match(first.tile, second.tile);
    }

    /// <summary>Shakes a blocked tile together with the tiles that block it.</summary>
    void PlayUnSelectableTiles(TileUI view)
    {
        var tile = view.tile;
        var above = Game.Tiles.Where(other =>
            other.LayerIndex == tile.LayerIndex + 1 && !other.IsMatched && other.Overlaps(tile));
        // Beside can give null, which has no view, or a tile already listed, which Distinct keeps
        // from shaking twice.
        Tile?[] shaken = [tile, Beside(tile, -TileImages.TILE_SIDE), Beside(tile, TileImages.TILE_SIDE), .. above];

        SoundHelper.Play(Sounds.Ban);
        foreach (var each in shaken.Distinct())
            ViewOf(each)?.PlayNotSelectable(ShakeTime, ShakeAngle);
    }

    Tile? Beside(Tile tile, int across)
    {
        // The first unmatched neighbour wins: for a tile at y 6 the rows tried are 7, 5 and then
        // 6. Math.Max keeps negative cells from reaching the board.
        foreach (var up in (ReadOnlySpan<int>)[1, -1, 0])
        {
            var (x, y) = (Math.Max(0, tile.Ground.x + across), Math.Max(0, tile.Ground.y + up));
            if (Game[x, y, tile.LayerIndex] is { IsMatched: false } other)
                return other;
        }

        return null;
    }
}

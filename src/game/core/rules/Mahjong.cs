using System.Diagnostics.CodeAnalysis;

namespace MahjongCore;

/// <summary>One game in progress. It knows nothing of the screen, and its listener may call back into it.</summary>
public sealed partial class Mahjong : ITileListener
{
    readonly IMahjongInterface? listener;
    readonly List<TileLayer> layers = [];
    Tile[] tiles;
    Layout layout;

    public Mahjong(int packNum, int levelNum, IMahjongInterface? listener, bool isDaily, bool sameScene)
    {
        (this.listener, IsDailyGame) = (listener, isDaily);
        CurrentLevel = new Level(packNum, levelNum, this, isDaily);
        SetupGame(sameScene);
    }

    /// <summary>Plays a level that need not be in the catalogue.</summary>
    public Mahjong(Data.Level entry, IMahjongInterface? listener = null, bool isDaily = false)
    {
        (this.listener, IsDailyGame) = (listener, isDaily);
        CurrentLevel = new Level(entry, this, isDaily);
        SetupGame(sameScene: false);
    }

    public Level CurrentLevel { get; }

    public bool IsDailyGame { get; set; }

    /// <summary>How many times the offer to continue was answered. The play screen counts them.</summary>
    public int HasContinue { get; set; }

    /// <summary>Every tile, layer by layer from the bottom. Reports come in this order.</summary>
    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>The tile of layer z whose ground cell is (x, y).</summary>
    public Tile? this[int x, int y, int z] => layers[z][x, y];

    public TileLayer GetLayer(int index) => layers[index];

    public Tile? GetTileWithPos(int layerIndex, Point pt) => TileUtil.GetTileWithPos(tiles, layerIndex, pt);

    public Vector3 GetTilePos(Tile tile) => TileUtil.GetTilePos(tile);

    public List<Tile> GetMatchableTiles() => [.. tiles.Where(tile => tile.IsFree)];

    public int RemainTileCount() => tiles.Count(tile => !tile.IsMatched);

    public bool IsAllTileMatched() => Array.TrueForAll(tiles, tile => tile.IsMatched);

    [MemberNotNull(nameof(tiles), nameof(layout))]
    public void SetupGame(bool sameScene)
    {
        Score = HasContinue = HintUsed = ShuffleUsed = BombUsed = TimerUsed = 0;
        IsHintOn = IsShuffleOn = IsBombOn = false;

        layers.Clear();
        for (var i = 0; i <= CurrentLevel.TopLayerIndex; i++)
        {
            layers.Add(new TileLayer());
            layers[i].Init(i, CurrentLevel.GetTilesWithLayerIndex(i));
        }

        GatherTiles();
        if (listener is null)
            ResumeGame();
        else
            listener.OnSetup(this, sameScene, isReady => State = isReady ? GameState.PLAY : State);
    }

    /// <summary>Silently puts every tile back, blocked and with its first image.</summary>
    public void ResetGame() => layers.ForEach(layer => layer.Reset());

    /// <summary>Takes a pair that the caller has tested with <see cref="TileUtil.IsTwoTileMatchable"/>.</summary>
    public void Match(Tile t1, Tile t2)
    {
        t1.Match();
        t2.Match();
        OnMatchTile(t1, t2);
    }

    /// <summary>All that follows once a pair has left the board.</summary>
    public void OnMatchTile(Tile tile, Tile other)
    {
        UpdateBoardState();
        listener?.OnMatchTile(GetTilePos(tile), GetTilePos(other), tile.Type);

        var mission = tile.IsPlain ? Mission.MType.CLEAR : Mission.MType.GOLD;
        if (tile.Type != Tile.TileType.PENGUIN && HasMissionType(mission))
            UpdateMission(mission, 2);
        CheckGameState();
    }

    /// <summary>Works out afresh which tiles are free.</summary>
    public void UpdateBoardState()
    {
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].SetMatchable(layout.IsFree(i));
    }

    void ITileListener.OnChangeState(Tile self, bool isMatchable) =>
        listener?.OnChangeTileState(GetTilePos(self), isMatchable);

    void ITileListener.OnChangeBabyBirdState(Tile self)
    {
        if (self.IsFree)
        {
            self.ForceMatched();
            listener?.OnUpdateBabyBirdMission(GetTilePos(self));
        }

        UpdateBoardState();
    }

    void ITileListener.OnShuffle(Tile self, int imgIndex) => listener?.OnShuffle(GetTilePos(self), imgIndex);

    [MemberNotNull(nameof(tiles), nameof(layout))]
    void GatherTiles()
    {
        tiles = [.. layers.SelectMany(layer => layer.Tiles)];
        layout = new Layout(tiles);
        UpdateBoardState();
    }

    /// <summary>Orders tiles from the bottom layer up.</summary>
    public sealed class TileComparer : IComparer<Tile>
    {
        public int Compare(Tile? x, Tile? y) => Nullable.Compare(x?.LayerIndex, y?.LayerIndex);
    }
}

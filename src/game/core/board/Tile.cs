namespace MahjongCore;

/// <summary>One tile: a square of cells on one layer, with an image, that is free, blocked or gone.</summary>
public sealed class Tile
{
    /// <summary>PENGUIN is the baby bird.</summary>
    public enum TileType { NONE, NORMAL, SEASON, FLOWER, GOLD, PENGUIN }

    /// <summary>MATCHABLE is free, UNMATCHABLE is blocked, and MATCHED is gone from the board.</summary>
    public enum TileState { NONE, MATCHABLE, MATCHING, UNMATCHABLE, MATCHED }

    ITileListener? listener;
    Point[]? bounds;

    public TileType Type { get; private set; }

    public TileState State { get; private set; }

    /// <summary>The covered cell with the lowest x and y.</summary>
    public Point Ground { get; private set; }

    /// <summary>The side of the covered square, in cells.</summary>
    public int BoundScale { get; private set; }

    /// <summary>The covered cells, row by row from <see cref="Ground"/>.</summary>
    public IReadOnlyList<Point> Bounds => bounds ??= [.. Enumerable.Range(0, BoundScale * BoundScale).Select(Cell)];

    public int LayerIndex { get; private set; } = -1;

    public int ImageIndex { get; private set; } = -1;

    /// <summary>The image before any shuffle.</summary>
    public int OriginImageIndex { get; private set; } = -1;

    /// <summary>Lies face down until it is selected.</summary>
    public bool IsMemorialTile { get; set; }

    /// <summary>A face-down tile is showing its face.</summary>
    public bool IsFlip { get; set; }

    public bool IsFree => State == TileState.MATCHABLE;

    public bool IsMatched => State == TileState.MATCHED;

    /// <summary>Neither a gold bean nor a baby bird.</summary>
    public bool IsPlain => Type is not (TileType.GOLD or TileType.PENGUIN);

    public void Init(int imgIndex, Point ground, int layer, ITileListener? listener)
    {
        this.listener = listener;
        State = TileState.UNMATCHABLE;
        ImageIndex = OriginImageIndex = imgIndex;
        LayerIndex = layer;
        SetTypeByIndex(imgIndex);
        SetBounds(ground);
    }

    public void SetTypeByIndex(int imgIndex) => Type = TileImages.TypeOf(imgIndex);

    public void SetBounds(Point ground) => (Ground, BoundScale, bounds) = (ground, TileImages.SideOf(ImageIndex), null);

    public void Shuffle(int imgIndex)
    {
        ImageIndex = imgIndex;
        SetTypeByIndex(imgIndex);
        listener?.OnShuffle(this, imgIndex);
    }

    /// <summary>Silently puts the tile back, blocked and with its first image.</summary>
    public void Reset()
    {
        State = TileState.UNMATCHABLE;
        ImageIndex = OriginImageIndex;
        SetTypeByIndex(ImageIndex);
    }

    public void SetMatchable(bool isMatchable)
    {
        if (State is TileState.NONE or TileState.MATCHED || IsFree == isMatchable)
            return;

        State = isMatchable ? TileState.MATCHABLE : TileState.UNMATCHABLE;
        if (Type != TileType.PENGUIN)
            listener?.OnChangeState(this, isMatchable);
        else if (isMatchable)
            listener?.OnChangeBabyBirdState(this);
    }

    /// <summary>Takes the tile off the board if it is free.</summary>
    public void Match()
    {
        if (IsFree)
            ForceMatched();
    }

    public void ForceMatched() => State = TileState.MATCHED;

    public bool ContainPoint(Point cell) => Touches(cell.x, cell.y, 1, 1);

    /// <summary>Whether the tile covers any of the cells.</summary>
    public bool ContainBounds(IEnumerable<Point> cells) => cells.Any(ContainPoint);

    /// <summary>Whether the two squares share a cell, whatever their layers.</summary>
    public bool Overlaps(Tile other) => Touches(other.Ground.x, other.Ground.y, other.BoundScale, other.BoundScale);

    internal bool Touches(int x, int y, int width, int height) =>
        x < Ground.x + BoundScale && Ground.x < x + width && y < Ground.y + BoundScale && Ground.y < y + height;

    Point Cell(int index) => new(Ground.x + index % BoundScale, Ground.y + index / BoundScale);
}

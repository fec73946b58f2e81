using MahjongCore;

/// <summary>The view of one tile. It decides nothing: the board controller drives all that it shows.</summary>
public sealed partial class TileUI : GameRecycleBin
{
    static readonly Color MaskColor = Color.Bytes(0, 0, 0, 130);

    /// <summary>The bottom left corner of the face.</summary>
    public static readonly Vector3 imageDefaultPos = new(-0.9f, -1.25f, 0);

    public Picture tileImage = null!;
    public SceneObject shadow = null!, hintEffectRoot = null!, selectEffectRoot = null!, goldEffect = null!;
    public Particles matchEffect = null!, hintEffect = null!;

    Color shade = Color.White;

    public event Action<TileUI>? onClickTile;

    public Tile tile { get; private set; } = null!;

    /// <summary>The ground cell and the layer.</summary>
    public Vector3 Pos { get; private set; }

    /// <summary>The view's home on the board.</summary>
    public Vector3 OriginLocalPos { get; set; }

    public bool IsMasked { get; private set; }

    public int LayerIndex => tile.LayerIndex;

    public bool IsMemorialTile => tile.IsMemorialTile;

    /// <summary>What the tile covers of the board when it is at home.</summary>
    public Rect Footprint => tileImage.LocalBounds.Transform(
        tileImage.Object.LocalMatrix * Matrix3x2.CreateTranslation(OriginLocalPos.AsVector2()));

    bool IsBird => tile.Type == Tile.TileType.PENGUIN;

    /// <summary>The part that flips and lifts.</summary>
    SceneObject Body => tileImage.Object.Parent!;

    // The mask is folded into the face's colour, which spares most tiles of a board a second sprite.
    Color Tint
    {
        get;
        set => tileImage.Color = (field = value) * shade;
    } = Color.White;

    public void Init(Tile _tile)
    {
        tile = _tile;
        Pos = TileUtil.GetTilePos(tile);
        ResetLook();
    }

    public void UpdateImage(int imgIndex) =>
        tileImage.SpriteName = IsMemorialTile && !IsBird ? TileSprites.Back : TileSprites.Face(imgIndex);

    public void SetMatchable(bool isMatchable) => SetMaskState(!isMatchable, MaskColor);

    public void SetMaskState(bool isActive, Color color)
    {
        IsMasked = isActive && !IsBird;
        shade = IsMasked ? Color.Lerp(Color.White, color.WithAlpha(1), color.A) : Color.White;
        tileImage.Color = Tint * shade;
        goldEffect.SetActive(tile.Type == Tile.TileType.GOLD && !IsMasked && !IsMemorialTile);
    }

    public void DisableColloder() => Object.Require<BoxCollider>().Enabled = false;

    /// <summary>Leaves the board for the pool, unless it has already.</summary>
    public void Matched()
    {
        if (State == RECYCLE_STATE.OCCUPIED)
            AppPool.Abandon(Object);
    }

    public void OnClickTile() => onClickTile?.Invoke(this);

    public override void Release()
    {
        onClickTile = null;
        motion?.Kill();
        flip?.Kill();
        hint?.Kill();
        if (bird is not null)
            AppPool.Abandon(bird.Object);
        bird = null;
        base.Release();
    }

    void ResetLook()
    {
        flip?.Kill();
        Object.Scaled(1).Turned(0).Opacity = 1;
        Object.SetActive(true);
        Object.Require<BoxCollider>().Enabled = !IsBird;
        Body.Scaled(1);
        shadow.SetActive(!IsBird);
        UpdateImage(tile.OriginImageIndex);
        PlaceImage();
        IsSelected = false;
        StopSelectAnim();
        StopHintAnim();
    }

    void PlaceImage()
    {
        (Vector2 scale, Vector3 offset) = tile.OriginImageIndex switch
        {
            TileImages.HUGE_BIRD => (new(3, 3), new(-0.4f, -0.6f, 0)),
            TileImages.LARGE_BIRD => (new(3, 2.6f), new(-0.45f, -0.75f, 0)),
            TileImages.MEDIUM_BIRD => (new(2, 2), new(-0.2f, -0.3f, 0)),
            TileImages.SMALL_BIRD => (new(0.8f, 0.7f), new(0.1f, 0.35f, -1)),
            _ => (Vector2.One, Vector3.Zero),
        };
        tileImage.Object.Scaled(scale.X, scale.Y).LocalPosition = imageDefaultPos + offset;
    }
}

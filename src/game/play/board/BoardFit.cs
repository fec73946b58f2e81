/// <summary>The scale and position at which the tiles that are left fill the view.</summary>
public readonly record struct BoardFit(float Scale, Vector3 Center)
{
    public const float TILE_GAP_X = 0.75f, TILE_GAP_Y = 1.04f;
    public const float MIN_BOARD_ZOOM = 0.6f, MAX_BOARD_ZOOM = 0.85f;

    const float SHADOW_GAP_X = -0.15f, SHADOW_GAP_Y = 0.24f;
    const float START_Z = 2, CellDepth = 0.2f, LayerDepth = 3;
    const float CenteringAtMaxZoom = 0.45f;

    /// <summary>The share of the camera's view that a board aims to fill.</summary>
    public static readonly Vector2 ViewShare = new(0.85f, 0.7f);

    /// <summary>Where the heads-up display and the boosters leave room, in a window of any shape.</summary>
    public static readonly Rect FreeArea = Rect.Between(new(-5.5f, -6.5f), new(5.5f, 5.95f));

    /// <summary>Where a tile lies on the board: a higher layer is further up, further left and nearer.</summary>
    /// <param name="middle">The cell in the middle of the board.</param>
    public static Vector3 PlaceOf(Vector3 pos, Vector2 middle) => new(
        (pos.X - middle.X) * TILE_GAP_X + pos.Z * SHADOW_GAP_X,
        (pos.Y - middle.Y) * TILE_GAP_Y + pos.Z * SHADOW_GAP_Y,
        START_Z - (CellDepth * (pos.X - pos.Y) + LayerDepth * pos.Z));

    public static Rect Span(IEnumerable<Vector3> points) =>
        points.Select(point => Rect.Around(point.AsVector2(), default)).Aggregate((all, next) => all.Union(next));

    /// <param name="room">The size that the tiles' cells may fill.</param>
    public static BoardFit Of(IReadOnlyList<TileUI> views, Vector2 room, float bannerHeight)
    {
        if (views.Count == 0)
            return new(MAX_BOARD_ZOOM, default);

        var covered = views.Select(view => view.Footprint).Aggregate((all, next) => all.Union(next));
        var scale = GetBoardScale(views, room, covered);
        var center = GetCurrentLevelCenter(views, scale, bannerHeight);

        // No tile may lie under the display or the boosters.
        var (lowest, highest) = (FreeArea.Min - covered.Min * scale, FreeArea.Max - covered.Max * scale);
        return new(scale, new(Vector2.Min(Vector2.Max(center, lowest), highest), 0));
    }

    static float GetBoardScale(IReadOnlyList<TileUI> views, Vector2 room, Rect covered)
    {
        var cells = Span(views.Select(view => view.Pos)).Size + Vector2.One;
        var bounds = cells * new Vector2(TILE_GAP_X, TILE_GAP_Y);
        var fits = Vector2.Min(room / bounds, FreeArea.Size / covered.Size);
        return Math.Clamp(Math.Min(fits.X, fits.Y), MIN_BOARD_ZOOM, MAX_BOARD_ZOOM);
    }

    static Vector2 GetCurrentLevelCenter(IReadOnlyList<TileUI> views, float zoom, float bannerHeight)
    {
        var homes = Span(views.Select(view => view.OriginLocalPos));
        var centering = zoom / MAX_BOARD_ZOOM * CenteringAtMaxZoom;
        return -centering * (homes.Min + homes.Max - new Vector2(0, bannerHeight));
    }
}

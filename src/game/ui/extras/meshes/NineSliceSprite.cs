/// <summary>
/// Redraws its object's picture in nine parts, so that the borders keep their size under the object's scale.
/// </summary>
public sealed class NineSliceSprite : Component
{
    /// <summary>The middle part, as fractions of the picture.</summary>
    public Rect marginRate = new(0.1f, 0.1f, 0.8f, 0.8f);

    /// <summary>The part of the sprite that is used.</summary>
    public Rect uvRate = new(0, 0, 1, 1);

    Picture? sprite;
    Shape? shape;

    public void Init()
    {
        if ((sprite = Object.Get<Picture>()) is null)
            return;

        sprite.Enabled = false;
        shape = Object.GetOrAdd<Shape>();
        Commit();
    }

    public void Commit()
    {
        if (sprite is null || shape is null)
            return;

        var (bounds, scale) = (sprite.LocalBounds, Vector2.Abs(Object.LocalScale.AsVector2()));
        int[] quad = [0, 4, 5, 0, 5, 1];
        shape.Sprite = sprite.Sprite;
        shape.Mesh = new()
        {
            Vertices = [.. Grid(scale).Select(point => new Vector3(bounds.Min + point * bounds.Size, 0))],
            Uvs = [.. Grid(Vector2.One).Select(point => uvRate.Min + point * uvRate.Size)],
            Colors = [.. Enumerable.Repeat(sprite.Color, 16)],
            Triangles = [.. Enumerable.Range(0, 9)
                .SelectMany(cell => quad.Select(corner => cell / 3 * 4 + cell % 3 + corner))],
        };
    }

    protected override void OnStart() => Init();

    /// <summary>The 16 crossings, row by row, as fractions of the whole.</summary>
    IEnumerable<Vector2> Grid(Vector2 scale)
    {
        Vector2[] lines =
            [Vector2.Zero, marginRate.Min / scale, Vector2.One - (Vector2.One - marginRate.Max) / scale, Vector2.One];
        return from row in lines from column in lines select new Vector2(column.X, row.Y);
    }
}

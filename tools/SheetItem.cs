namespace Pairlume.Tools;

/// <summary>Places things on a contact sheet, which is laid out in pixels from its top left.</summary>
static class SheetItem
{
    public static DrawItem At(Vector2 pixel, Vector2 size) => new()
    {
        Transform = new Matrix3x2(1, 0, 0, -1, pixel.X, pixel.Y),
        Bounds = Rect.Around(Vector2.Zero, size),
        Color = Color.White,
    };
}

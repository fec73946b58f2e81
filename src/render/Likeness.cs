namespace Pairlume.Render;

/// <summary>Whether two draw items paint the same pixels.</summary>
static class Likeness
{
    /// <summary>What tells a texture's pixels from what they were, as a sprite's own reference does not.</summary>
    public static int VersionOf(in DrawItem item) => item.Sprite?.Texture?.Version ?? 0;

    public static bool Same(in DrawItem a, int aVersion, in DrawItem b, int bVersion) =>
        a.Kind == b.Kind && a.Blend == b.Blend && a.FillKind == b.FillKind
        && a.Transform == b.Transform && a.Bounds == b.Bounds && a.Color == b.Color
        && a.Clip == b.Clip && a.Fill == b.Fill
        && ReferenceEquals(a.Sprite, b.Sprite) && aVersion == bVersion
        && Equals(a.Mesh, b.Mesh) && a.Text == b.Text && Equals(a.TextStyle, b.TextStyle);

    /// <summary>Whether two items paint the same thing, wherever and however they paint it.</summary>
    public static bool Alike(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Sprite, b.Sprite) && Equals(a.Mesh, b.Mesh)
        && Equals(a.TextStyle, b.TextStyle);
}

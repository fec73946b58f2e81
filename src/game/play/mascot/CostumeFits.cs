/// <summary>How each costume item sits on the mascot.</summary>
/// <param name="Clothes">By name only for clothes that lack a part; whole ones have the usual fit.</param>
/// <param name="SproutCovers">The sprites of the hats under which the sprout is tucked away.</param>
/// <param name="CellScales">Of the pictures in the wardrobe's grid, by item name, with "*" for any other.</param>
public sealed record CostumeFits(
    FitTable Head, FitTable Face, FitTable Clothes, FitTable Accessory, HashSet<string> SproutCovers,
    Dictionary<string, float> CellScales)
{
    public float CellScale(string name) => CellScales.GetValueOrDefault(name, CellScales.GetValueOrDefault("*", 1));
}

/// <summary>The fits of one category by item name, with "*" for any other name.</summary>
public sealed class FitTable : Dictionary<string, Fit>
{
    public Fit? Usual => this.GetValueOrDefault("*");

    public Fit? Of(string name) => this.GetValueOrDefault(name) ?? Usual;
}

/// <summary>The local position and scale of a costume slot, each as x, y and z.</summary>
public sealed record Fit(float[] Position, float[] Scale)
{
    public void ApplyTo(SceneObject slot) => (slot.LocalPosition, slot.LocalScale) = (new(Position), new(Scale));
}

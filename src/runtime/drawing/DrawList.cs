using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>A frame's picture, as plain data. It is refilled every frame and allocates nothing once grown.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<DrawPass> passes = [];
    int passStart;
    bool passErases;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>What the target is cleared to.</summary>
    public Color Background { get; private set; }

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>
    /// Given by the run as it fills its list, and kept while nothing drawn changes, pictures included; 0 for a list
    /// filled otherwise, whose pictures may change under the same items.
    /// </summary>
    public long Generation { get; internal set; }

    public void Begin(int width, int height, Color background)
    {
        Generation = 0;
        (Width, Height, Background) = (width, height, background);
        items.Clear();
        passes.Clear();
        (passStart, passErases) = (0, false);
    }

    /// <summary>Whether any of an item's bounds would land on the target.</summary>
    public bool Shows(in DrawItem item) =>
        item.Bounds.Transform(item.Transform).Overlaps(item.Clip ?? new(0, 0, Width, Height));

    public void Add(in DrawItem item)
    {
        items.Add(item);
        passErases |= item.Blend == Blend.Erase;
    }

    /// <summary>Makes a pass of the items added since the last one.</summary>
    public void EndPass(float blur = 0)
    {
        if (items.Count > passStart)
            passes.Add(new DrawPass(passStart, items.Count - passStart, passErases, blur));
        (passStart, passErases) = (items.Count, false);
    }
}

namespace Pairlume.Runtime;

/// <summary>Draws straight onto the window, in pixels from its top left, over every camera.</summary>
public abstract class TopLayer : Component
{
    /// <summary>A smaller depth is nearer.</summary>
    public int Depth { get; set => World.Set(ref field, value); }

    /// <summary>Fills an area with a colour, or with a sprite tinted by it.</summary>
    protected internal static void Fill(DrawList list, Rect area, Color color, Sprite? sprite = null) =>
        list.Add(new DrawItem
        {
            Kind = sprite is null ? DrawKind.Solid : DrawKind.Sprite,
            Transform = Matrix3x2.CreateScale(1, -1),
            Bounds = area with { Y = -area.YMax },
            Color = color,
            Sprite = sprite,
        });

    protected internal abstract void Draw(DrawList list);
}

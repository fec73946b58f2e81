namespace Pairlume.Runtime;

public enum Align { Left, Center, Right }

public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>Shows text in the game's lettering.</summary>
public sealed class Label(string text = "") : Graphic
{
    TextLayout? layout;

    public string Text { get; set => Change(ref field, value); } = text;

    /// <summary>The height of a capital, in world units, before any shrinking to fit.</summary>
    public float Size { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>Text that would be wider or higher shrinks to fit.</summary>
    public Vector2 Box { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Lines also break between words, at the box's width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Centred lines that wrap are broken evenly, the others as late as they fit.</summary>
    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public VerticalAlign VerticalAlign { get; set => World.Set(ref field, value); } = VerticalAlign.Middle;

    public TextStyle Style { get; set => World.Set(ref field, value); } = TextStyle.Plain;

    /// <summary>The lines as they are broken.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines;

    public override Rect LocalBounds
    {
        get
        {
            var size = Layout.Size * Layout.Scale;
            return new(-size.X * (int)Align / 2, size.Y * ((int)VerticalAlign / 2f - 1), size.X, size.Y);
        }
    }

    TextLayout Layout => layout ??= TextLayout.Fit(Text, Size, Box, Wraps, balances: Align == Align.Center);

    protected internal override void Draw(DrawList list, DrawItem item)
    {
        var (lettering, bounds, scale) = (Lettering.Current, LocalBounds, Layout.Scale);
        if (!list.Shows(item with { Bounds = bounds.Grow(Size) }))
            return;

        (item.Kind, item.TextStyle) = (DrawKind.Text, Style);
        for (var i = 0; i < Layout.Lines.Length; i++)
        {
            var width = Layout.Widths[i] * scale;
            var baseline = bounds.YMax - (lettering.CapHeight + i * lettering.LineHeight) * scale;
            item.Text = Layout.Lines[i];
            item.Bounds = new(-width * (int)Align / 2, baseline, width, lettering.CapHeight * scale);
            if (width > 0)
                list.Add(item);
        }
    }

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            (setting, layout) = (value, null);
            World.NoteChange();
        }
    }
}

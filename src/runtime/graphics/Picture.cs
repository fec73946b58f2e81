namespace Pairlume.Runtime;

public enum PictureMode { Stretched, Sliced, Tiled }

/// <summary>Shows a sprite.</summary>
public class Picture(string? spriteName = null) : Graphic
{
    Sprite? sprite;
    Vector2? size;

    /// <summary>Measured when first asked for, and again after a change to what it is measured by.</summary>
    Rect? bounds;

    /// <summary>The sprite is looked up when it is first needed. Null shows nothing.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, sprite, bounds) = (value, null, null);
            World.NoteChange();
        }
    } = spriteName;

    public Sprite? Sprite
    {
        get => sprite ??= SpriteName is null ? null : Sprites.Find(SpriteName);
        set
        {
            (SpriteName, sprite, bounds) = (value?.Name, value, null);
            World.NoteChange();
        }
    }

    public PictureMode Mode { get; set => World.Set(ref field, value); }

    /// <summary>In world units; the sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? default;
        set
        {
            (size, bounds) = (value, null);
            World.NoteChange();
        }
    }

    /// <summary>A box that any sprite is scaled to just fit, keeping its shape.</summary>
    public Vector2? FitWithin
    {
        get;
        set
        {
            (field, bounds) = (value, null);
            World.NoteChange();
        }
    }

    /// <summary>In place of the sprite's own pivot: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2? Pivot
    {
        get;
        set
        {
            (field, bounds) = (value, null);
            World.NoteChange();
        }
    }

    public FillKind FillKind { get; set => World.Set(ref field, value); }

    /// <summary>How much shows, from 0 to 1.</summary>
    public float Fill { get; set => World.Set(ref field, value); } = 1;

    public override Rect LocalBounds => bounds ??= Measure();

    protected internal override void Draw(DrawList list, DrawItem item)
    {
        item.Bounds = LocalBounds;
        if (Sprite is null || Fill <= 0 || item.Bounds is not { Width: > 0, Height: > 0 } || !list.Shows(item))
            return;

        item.Kind = Mode switch
        {
            PictureMode.Sliced => DrawKind.Sliced,
            PictureMode.Tiled => DrawKind.Tiled,
            _ => DrawKind.Sprite,
        };
        (item.Sprite, item.FillKind, item.Fill) = (Sprite, FillKind, Fill < 1 ? Fill : null);
        list.Add(item);
    }

    Rect Measure()
    {
        var shown = Size;
        if (FitWithin is { } box && shown is { X: > 0, Y: > 0 })
            shown *= Math.Min(box.X / shown.X, box.Y / shown.Y);

        var corner = -(Pivot ?? Sprite?.Pivot ?? default) * shown;
        return Rect.Between(corner, corner + shown);
    }
}

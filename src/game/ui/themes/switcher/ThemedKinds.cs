/// <summary>Only shows, hides and moves its object.</summary>
public sealed class ThemeDefault : ThemeBase;

/// <summary>Colours the label on its object.</summary>
public class ThemeText : ThemeBase
{
    public override Color Color
    {
        get => Object.Require<Label>().Color;
        set => Object.Require<Label>().Color = value;
    }
}

/// <summary>The same as <see cref="ThemeText"/>, since all text is set in labels.</summary>
public sealed class ThemeToolkitText : ThemeText;

/// <summary>Colours the picture on its object, and takes its sprite from the theme's collection.</summary>
public sealed class ThemeSprite : ThemeBase<ThemeItemSprite>
{
    public bool DontChangeSprite { get; init; }

    /// <summary>The collection of the sprite now shown: the prefix of its name.</summary>
    public string Collection { get; set; } = "";

    public override Color Color
    {
        get => Target.Color;
        set => Target.Color = value;
    }

    Picture Target => Object.Require<Picture>();

    protected override void Apply(ThemeItemSprite item)
    {
        if (DontChangeSprite)
            return;

        var name = item.SpriteName is "" ? Target.SpriteName?[Collection.Length..] : item.SpriteName;
        (Collection, Target.SpriteName) = (item.Collection, name is null ? null : item.Collection + name);
    }
}

/// <summary>Sets the two colours of the <see cref="ColorUpDownItem"/> on its object.</summary>
public sealed class ThemeColorUpDown : ThemeBase<ThemeItemColorUpDown>
{
    protected override void Apply(ThemeItemColorUpDown item)
    {
        var target = Object.Require<ColorUpDownItem>();
        (target.UpColor, target.DownColor) = (item.Color, item.DownColor);
        Object.Send(nameof(ColorUpDownItem.OnChangeTheme));
    }
}

using MahjongCore.Diagnostics;

/// <summary>A component that follows the current <see cref="Theme"/>, even while it is switched off.</summary>
public abstract class ThemeBase : Component
{
    Vector3 orgPos;

    public bool UseOffset { get; init; }

    /// <summary>The theme last applied.</summary>
    public string? ThemeName { get; private set; }

    public virtual IReadOnlyList<ThemeItem?> ThemeItems { get; set; } = [];

    public virtual Color Color
    {
        get => Color.Clear;
        set { }
    }

    public ThemeItem? GetThemeItem(string? themeName) =>
        ThemeItems.FirstOrDefault(item => item is not null && item.ThemeName == themeName);

    /// <summary>False when the theme has no entry here, or hides the object.</summary>
    public virtual bool Change(string? themeName)
    {
        ThemeName = themeName;
        if (GetThemeItem(themeName) is not { } item)
            return false;

        Object.SetActive(item.Enabled);
        if (!Object.IsOn)
            return false;

        Color = item.Color;
        if (UseOffset)
            Object.LocalPosition = orgPos + new Vector3(item.Offset, 0);
        return true;
    }

    public virtual void ResetTheme()
    {
        if (ThemeName is null)
            Debugger.Log("ThemeName is null.");
        else
            Change(ThemeName);
    }

    protected override void OnCreate() => orgPos = Object.LocalPosition;

    protected override void OnEnable() => Theme.Instance.Register(this);

    protected override void OnDestroy() => Theme.Instance.Unregister(this);
}

/// <summary>A themed component whose entries are of a type of its own. Any other entry becomes empty.</summary>
public abstract class ThemeBase<TItem> : ThemeBase where TItem : ThemeItem
{
    public override IReadOnlyList<ThemeItem?> ThemeItems
    {
        get => base.ThemeItems;
        set => base.ThemeItems = [.. value.Select(item => item as TItem)];
    }

    public override bool Change(string? themeName)
    {
        if (!base.Change(themeName) || GetThemeItem(themeName) is not TItem item)
            return false;

        Apply(item);
        return true;
    }

    protected abstract void Apply(TItem item);
}

/// <summary>One component's look in one theme.</summary>
public record ThemeItem(string ThemeName)
{
    public bool Enabled { get; init; } = true;

    public Color Color { get; init; } = Color.White;

    public Vector2 Offset { get; init; }
}

public sealed record ThemeItemColorUpDown(string ThemeName) : ThemeItem(ThemeName)
{
    public Color DownColor { get; init; } = Color.White;
}

/// <param name="Collection">The prefix of the sprite's name.</param>
/// <param name="SpriteName">The rest of its name; empty keeps that of the sprite now shown.</param>
public sealed record ThemeItemSprite(string ThemeName, string Collection, string SpriteName = "")
    : ThemeItem(ThemeName);

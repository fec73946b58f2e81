/// <summary>A picture that is marked as differing from one language to another.</summary>
public sealed class LocaleSprite(string? spriteName = null) : Picture(spriteName);

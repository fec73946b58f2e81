/// <summary>A bar that fills from the left, with round ends at any length.</summary>
public sealed class FillBar(Picture fill, Vector2 fullSize) : Component
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            fill.Enabled = field > 0;
            fill.Size = fullSize with { X = float.Lerp(fullSize.Y, fullSize.X, field) };
        }
    }
}

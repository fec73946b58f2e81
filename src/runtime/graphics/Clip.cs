namespace Pairlume.Runtime;

/// <summary>Nothing on this object or below it is seen or touched outside the area, which stays upright.</summary>
public sealed class Clip(Rect area) : Component
{
    public Rect Area { get; set => World.Set(ref field, value); } = area;
}

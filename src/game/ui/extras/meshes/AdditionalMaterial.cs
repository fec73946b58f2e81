/// <summary>Gives its object's graphic another blend and tint whenever it is switched on.</summary>
public sealed class AdditionalMaterial(Blend blend, Color tint) : Component
{
    protected override void OnEnable()
    {
        if (Object.Get<Graphic>() is { } graphic)
            (graphic.Blend, graphic.Color) = (blend, tint);
    }
}

/// <summary>Shows a value by cutting its object's picture short.</summary>
public sealed class SpriteProgressBar : Component
{
    public eSTYLE eStyle;
    public float min;
    public float max = 10;
    public float value = 10;

    public enum eSTYLE { eLANDSCAPE, ePORTRATE }

    /// <summary>Call after changing the value or its range.</summary>
    public void Commit()
    {
        if (max == min || Object.Get<Picture>() is not { } picture)
            return;

        picture.FillKind = eStyle == eSTYLE.eLANDSCAPE ? FillKind.LeftToRight : FillKind.BottomToTop;
        picture.Fill = Math.Clamp((value - min) / (max - min), 0, 1);
    }

    protected override void OnStart() => Commit();
}

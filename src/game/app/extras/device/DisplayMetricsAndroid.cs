/// <summary>The display in a phone's terms, as it was when first asked for. A density that is unknown is 0.</summary>
public static class DisplayMetricsAndroid
{
    sealed class State
    {
        public readonly float Dpi = Device.Dpi;
        public readonly int Width = Display.Width, Height = Display.Height;
    }

    static State Own => Run.State<State>();

    /// <summary>Pixels to a density-independent one.</summary>
    public static float Density => Own.Dpi / Device.BaseDpi;

    /// <summary>The density for text, which has no scale of its own here.</summary>
    public static float ScaledDensity => Density;

    public static int DensityDPI => (int)MathF.Round(Own.Dpi);

    public static int WidthPixels => Own.Width;

    public static int HeightPixels => Own.Height;

    public static float XDPI => Own.Dpi;

    public static float YDPI => Own.Dpi;
}

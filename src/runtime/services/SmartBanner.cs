namespace Pairlume.Runtime;

/// <summary>The height of the full-width banner: one rule for whoever draws it and whoever keeps clear of it.</summary>
public static class SmartBanner
{
    /// <summary>The most world units that a banner takes of the design view. Screens keep them free.</summary>
    public const float Reach = 1.25f;

    /// <summary>The standard height, or less where that would reach too far into the design view.</summary>
    public static int HeightInPixels
    {
        get
        {
            var scale = Display.Size / Camera.DesignView;
            var pixelsPerUnit = Math.Min(scale.X, scale.Y);
            var margin = (Display.Height - Camera.DesignView.Y * pixelsPerUnit) / 2;
            return Math.Min(StandardHeight, (int)(margin + Reach * pixelsPerUnit));
        }
    }

    /// <summary>In pixels: 32, 50 or 90 density-independent ones, by the height of the window.</summary>
    public static int StandardHeight =>
        Density * (Display.Height > 720 * Density ? 90 : Display.Height > 400 * Density ? 50 : 32);

    /// <summary>Pixels to a density-independent one.</summary>
    public static int Density => Device.Dpi > 0 ? (int)MathF.Round(Device.Dpi / Device.BaseDpi) : 1;
}

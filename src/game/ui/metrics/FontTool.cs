/*
 * Converts lengths by two ratios: the camera's visible height over the display's height in pixels,
 * and the screen's DPI over 25.4. Millimetres reach world units by way of pixels, so that
 * conversion depends on both.
 */
using MahjongCore;

namespace Vorn;

/// <summary>Lengths between pixels, millimetres and the world. Without a camera, each answers −1.</summary>
public static partial class FontTool
{
    const float MillimetresPerInch = 25.4f;

    static float PixelsPerMillimetre => NativeInterface.GetScreenDPI() / MillimetresPerInch;

    public static float ConvertPixelToWorldLength(Camera? camera, float pixel) =>
        camera is null ? -1 : pixel * camera.ScreenExtents.Height / Display.Height;

    public static float ConvertMillimeterToWorldLength(Camera? camera, float millimeter) =>
        ConvertPixelToWorldLength(camera, millimeter * PixelsPerMillimetre);

    /// <summary>
    /// The camera only decides whether there is an answer; the length itself comes from the DPI: at
    /// 254 DPI, 50 pixels give 5.
    /// </summary>
    public static float ConvertPixelToMillimeter(Camera? camera, float pixel) =>
        camera is null ? -1 : pixel / PixelsPerMillimetre;

    public static Vector2 GetScreenPixelSize() => Display.Size;

    public static Texture CreateDummyTexture(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
            texture[i % width, i / width] = color;
        texture.Apply();
        return texture;
    }
}

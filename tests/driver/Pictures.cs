using Pairlume.Tools;

namespace Pairlume.Tests;

public static class Pictures
{
    /// <summary>Leaves a picture of the window in <c>artifacts/screens/</c>, to be looked at.</summary>
    public static T SavePicture<T>(this T game, string name) where T : TestRun
    {
        game.Run.MakeCurrent();
        Driver.Imaging.SavePng(game.Run.Draw(), Path.Combine(Repository.Artifacts, "screens", $"{name}.png"));
        return game;
    }

    /// <summary>A picture named after the screen in front, and its state if one is given.</summary>
    public static Driver Picture(this Driver game, string? state = null) =>
        game.SavePicture(state is null ? $"{game.Screen}" : $"{game.Screen}-{state}");

    /// <summary>Pictures in the usual window, in a wide one, a small one and one of twice the pixel density.</summary>
    public static Driver PictureInEveryWindow(this Driver game)
    {
        var dpi = game.Device.Dpi;
        game.Resize(1280, 720).Picture("wide").Resize(270, 480).Picture("small");
        game.Device.Dpi = 2 * dpi;
        game.Resize(1080, 1920).Picture("double");
        game.Device.Dpi = dpi;
        return game.Resize(540, 960).Picture();
    }
}

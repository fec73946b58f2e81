/*
 * Answers questions about cleared levels and the running board, and drives the scene by coroutine.
 * One coroutine restarts the current stage again and again, and the other starts level after level
 * and has TakeScreenShot save each. Both speed up the shared Clock.Scale and set it back to 1 as
 * their last step.
 */
using MahjongCore;

// Aids for a developer. No screen uses them.
public sealed partial class PlaySceneHandler
{
    const int TestRestarts = 100, FirstPackageToShoot = 8;
    const float TestInterval = 3;

    public static bool IsPackageCleared(int packNumber)
    {
        var package = DataContainer.Root.packages[packNumber];
        return package.ClearedLevelCount == package.levels.Length;
    }

    /// <summary>The first level from this one on that was never cleared; 0 when there is none.</summary>
    public static int GetNextNotClearedLevel(int packNum, int current) => DataContainer.Root.packages[packNum].levels
        .Skip(current).FirstOrDefault(level => level.record.clearCount == 0)?.index ?? 0;

    /// <summary>
    /// The pattern also fails when mahjong is null, so without a board the answer is false.
    /// </summary>
    public bool IsButtonEnable() =>
        mahjong is { State: not (Mahjong.GameState.WIN or Mahjong.GameState.LOSE or Mahjong.GameState.STUCK) };

    public IEnumerator<Wait> CoLevelStartTest()
    {
        Clock.Scale = 2;
        for (var i = 0; i < TestRestarts; i++)
        {
            RestartGame();
            yield return Wait.Seconds(TestInterval);
        }

        Clock.Scale = 1;
    }

    public IEnumerator<Wait> CoPackageScreenShot()
    {
        Clock.Scale = 3;
        isDaily = false;
        // Index comes before Skip, so packNum stays the package's real index: the first one taken
        // is 8, the ninth package.
        foreach (var (packNum, package) in DataContainer.Root.packages.Index().Skip(FirstPackageToShoot))
        {
            foreach (var level in package.levels)
            {
                StartGame(packNum, level.index, sameScene: false);
                // Gives the new level time to appear before its picture is taken.
                yield return Wait.Seconds(TestInterval);
                TakeScreenShot();
                yield return Wait.Seconds(TestInterval);
            }
        }

        Clock.Scale = 1;
    }

    /// <summary>Into the data folder.</summary>
    public void TakeScreenShot()
    {
        var path = $"ScreenShot/{DataContainer.Root.packages[PackNum].display}_{LevelNum.Plain()}.png";
        var (imaging, picture) = (Run.Service<IImaging>(), new Texture(Display.Width, Display.Height));
        // Draws the scene anew into a texture of the display's size instead of reading the screen.
        imaging.Render(Run.Current.Draw(), picture);
        Run.Service<IAppFiles>().Write(path, imaging.EncodePng(picture));
        Log.Info($"ScreenShot Success!! {path}");
    }
}

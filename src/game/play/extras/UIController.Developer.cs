// Aids for a developer, and another way for the tiles to enter. No screen uses them.
public sealed partial class UIController
{
    const int TestShuffles = 100;
    const float SideDistance = 15;

    public static IEnumerator<Wait> HideGUISceneSpotlight()
    {
        GUISceneSpotlight.Hide(0.3f, GUISceneSpotlight.Custom);
        yield return Wait.Frame;
    }

    /// <summary>Ends the stage as one that is out of moves.</summary>
    public void ForceGameOver()
    {
        if (mahjong is null)
            return;
        StopTimer();
        comboTimer.StopTimer();
        mahjong.ForceGameOver();
    }

    /// <summary>Takes random free pairs for as long as there are any.</summary>
    public IEnumerator<Wait> CoCheat()
    {
        while (Game.GetMatchablePair() is var (first, second))
        {
            Game.Match(first, second);
            yield return Wait.Seconds(0.5f);
        }
    }

    public void StartShuffleTest() => StartSequence(CoShuffleTest());

    /// <summary>The tiles slide in from both sides, a layer at a time.</summary>
    public IEnumerator<Wait> CoStartAnimation2()
    {
        Game.IsShuffleOn = true;
        HintOff();
        var views = RemainingViews();
        var middle = (int)BoardFit.Span(tiles.Select(view => view.Pos)).Center.X;
        views.ForEach(view => view.Object.LocalPosition = GetStartAnimPos(view, middle));
        yield return Wait.Seconds(0.5f);

        foreach (var layer in LayersUpward.Select(index => views.FindAll(view => view.LayerIndex == index)))
        {
            layer.ForEach(view => view.PlayShuffleEndAnim());
            if (layer.Count > 0)
                SoundHelper.Play(Sounds.Shuffle);
            yield return Wait.Seconds(0.2f);
        }

        Game.IsShuffleOn = false;
        StartTimer();
    }

    static Vector3 GetStartAnimPos(TileUI view, int middle)
    {
        var isRight = view.X == middle ? view.Z % 2 == 1 : view.X > middle;
        return new(isRight ? SideDistance : -SideDistance, view.OriginLocalPos.Y, 0);
    }

    IEnumerator<Wait> CoShuffleTest()
    {
        Clock.Scale = 10;
        for (var i = 0; i < TestShuffles; i++)
            yield return Wait.For(CoRearrange(CoShuffle()));
        Clock.Scale = 1;
    }
}

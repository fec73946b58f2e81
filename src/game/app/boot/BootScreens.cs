/// <summary>A screen that shows how far the game has loaded.</summary>
public abstract class BootScreen : Component
{
    public FillBar progress = null!;
    public Label progressText = null!;
}

/// <summary>The boot screen that the game ships with. It holds the loaded game back until its bar is full.</summary>
public sealed class Splash : BootScreen
{
    protected override void OnStart() => StartSequence(CoLoad());

    IEnumerator<Wait> CoLoad()
    {
        var load = RuntimeScenes.LoadInBackground(Boot.MainScene);
        load.AllowActivation = false;
        yield return Wait.Frame;

        while (load.Progress < SceneLoad.Ready)
        {
            Show(load.Progress);
            yield return Wait.Frame;
        }

        Show(1);
        load.AllowActivation = true;
    }

    void Show(float share)
    {
        progress.Value = share;
        progressText.Text = FormattableString.Invariant($"{share * 100:n0}%");
    }
}

/// <summary>The other way to boot: an empty first scene, then <see cref="LoadingHandler"/>.</summary>
public sealed class EmptyScene : Component
{
    protected override void OnStart() => RuntimeScenes.Load(Boot.LoadingScene);
}

public sealed class LoadingHandler : BootScreen
{
    // Makes a load that is ready to be activated read as full.
    const float HeadStart = 0.11f;

    SceneLoad asyncOp = null!;

    protected override void OnStart() => asyncOp = RuntimeScenes.LoadInBackground(Boot.MainScene);

    protected override void OnFrame()
    {
        progress.Value = asyncOp.Progress + HeadStart;
        progressText.Text = $"Loading... {((int)(progress.Value * 100)).Plain()}%";
    }
}

static class BootTemplate
{
    public static SceneObject Build(BootScreen screen) => Kit.Layer("Boot", Depths.Scene,
    [
        Kit.Veil(Color.Hex(0x1c6448)),
        Kit.Picture("backdrop"),
        Kit.Picture("logo").At(0, 5),
        Kit.Icon("mascot", 6.2f).At(0, -0.9f),
        Kit.Bar(7, 0.7f).At(0, -5.8f).As(out screen.progress),
        Kit.Caption("0%", 0.42f).At(0, -6.9f).As(out screen.progressText),
    ]).With(screen);
}

/// <summary>A black veil over everything.</summary>
public sealed class GUISceneFader : SingletonComponent<GUISceneFader>, ITinted
{
    const int Nearest = -1000;

    /// <summary>The veil's colour; a change is noted, as the veil is drawn from it.</summary>
    public Color fadeColor
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            World.NoteChange();
        }
    } = Color.Black.WithAlpha(0.3f);

    Color ITinted.Color { get => fadeColor; set => fadeColor = value; }

    /// <summary>The runtime scene's fader, made now if it has none.</summary>
    public static GUISceneFader ValidateInstance() => Instance;

    public static void FadeOut(float sec, float alpha)
    {
        var fader = ValidateInstance();
        Tweens.Kill(fader);
        fader.TintTo(Color.Black.WithAlpha(alpha), sec);
    }

    public static void FadeIn(float sec) => FadeOut(sec, 0);

    protected override void Init() => Object.Add(new Veil(this) { Depth = Nearest });

    sealed class Veil(GUISceneFader fader) : TopLayer
    {
        protected override void Draw(DrawList list)
        {
            if (fader.fadeColor.A > 0)
                Fill(list, new(0, 0, list.Width, list.Height), fader.fadeColor);
        }
    }
}

/// <summary>Gives a button one colour while it is pressed and another while it is not.</summary>
public sealed class ColorUpDownItem : Component
{
    public Color UpColor { get; set; } = Color.White;

    public Color DownColor { get; set; } = Color.White;

    public void OnChangeTheme() => Object.Tinted(Object.Require<TouchItem>().IsPressed ? DownColor : UpColor);

    protected override void OnCreate()
    {
        var touch = Object.Require<TouchItem>();
        touch.Down += OnChangeTheme;
        touch.Up += OnChangeTheme;
    }

    protected override void OnEnable() => OnChangeTheme();
}

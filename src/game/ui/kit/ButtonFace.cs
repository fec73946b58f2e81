/// <summary>Keeps a button's face and the outline of its label in one tone, or in grey while it is disabled.</summary>
public sealed class ButtonFace(string kind, Picture face, Label? label) : Component
{
    public Tone Tone { get; set => Show(field = value, IsGreyed); }

    public bool IsGreyed { get; set => Show(Tone, field = value); }

    void Show(Tone tone, bool isGreyed)
    {
        var shown = isGreyed ? Tone.Grey : tone;
        face.SpriteName = shown.Sprite(kind);
        label?.Style = Palette.Outlined(shown.Edge);
    }
}

// A control's name is what a journey taps it by.
public static partial class Kit
{
    /// <summary>The height at which the faces of buttons are drawn.</summary>
    const float FaceSize = 1.4f;

    /// <summary>
    /// A labelled button, named after its label. Its children are "face", "label" and perhaps "icon".
    /// </summary>
    public static SceneObject Button(string label, Tone tone, Action onClick, float width = 3.6f,
        float height = FaceSize, string? icon = null)
    {
        // The face's lower rim is its thickness, so the middle of its top lies a little high.
        var (middle, iconSize) = (height * 0.05f, icon is null ? 0 : height * 0.62f);
        var button = Pressable(label, width, height, onClick,
            Sliced(tone.Sprite("button"), width * FaceSize / height, FaceSize).Scaled(height / FaceSize)
                .Named("face").As(out Picture face),
            Caption(label, height * 0.38f, width - 0.75f - iconSize, tone.Edge).Named("label")
                .At(iconSize / 2, middle).As(out Label text));
        if (icon is not null)
            button.Holding(Icon(icon, iconSize).Named("icon").At(-width / 2 + 0.3f + iconSize / 2, middle));
        return button.With(new ButtonFace("button", face, text) { Tone = tone });
    }

    public static SceneObject RoundButton(string name, string glyph, Tone tone, Action onClick,
        float size = FaceSize) =>
        Pressable(name, size * 1.1f, size * 1.1f, onClick,
                Picture(tone.Sprite("round")).Scaled(size / FaceSize).Named("face").As(out Picture face),
                Icon(glyph, size / FaceSize).Named("icon"))
            .With(new ButtonFace("round", face, null) { Tone = tone });

    /// <summary>A full-colour icon with a word under it, as on the edges of a scene.</summary>
    public static SceneObject IconButton(string label, string icon, Action onClick, float size = 1.6f) =>
        Pressable(label, size, size * 1.2f, onClick,
            Icon(icon, size).Named("icon"),
            Caption(label, 0.27f, size * 1.25f).Named("label").At(0, -size * 0.58f));

    /// <summary>Makes a button of anything. Like every button, it gives way under a press.</summary>
    public static SceneObject Pressable(string name, float width, float height, Action onClick,
        params IEnumerable<SceneObject> look)
    {
        var button = new Button(onClick);
        return Group(name, look).With(new BoxCollider(width, height), button, new ButtonTween(button));
    }

    /// <summary>An on-off switch; its <see cref="Pairlume.Runtime.Toggle"/> holds the state.</summary>
    public static SceneObject Switch(string name, Action<bool> onSwitched)
    {
        SceneObject Look(Color track, float knob) =>
            Group("look", Picture("switch_track").Tinted(track), Picture("switch_knob").At(knob, 0));

        var toggle = Toggle(name, 1.9f, 1.2f, Look(Color.Hex(0x6fd03a), 0.4f), Look(Color.Hex(0xbfae90), -0.4f));
        toggle.Require<Toggle>().Switched += onSwitched;
        return toggle;
    }

    public static SceneObject Toggle(string name, float width, float height, SceneObject onLook, SceneObject offLook)
    {
        var toggle = new Toggle { OnLook = onLook, OffLook = offLook };
        return Group(name, onLook, offLook).With(new BoxCollider(width, height), toggle, new ButtonTween(toggle));
    }

    /// <summary>A row of tabs, each named after its label; its <see cref="ToggleGroup"/> holds the choice.</summary>
    public static SceneObject Tabs(IReadOnlyList<string> labels, float width, Action<int> onChosen,
        float height = 1.15f)
    {
        var step = width / labels.Count;
        SceneObject Look(string sprite, string label) =>
            Group("look", Sliced(sprite, step - 0.06f, height), Caption(label, 0.36f, step - 0.5f).At(0, -0.02f));

        var row = Row(step,
            [.. labels.Select(label => Toggle(label, step, height, Look("tab_on", label), Look("tab_off", label)))]);
        var group = new ToggleGroup(row.Children.Select(tab => tab.Require<Toggle>()));
        group.Changed += onChosen;
        return row.Named("tabs").With(group);
    }

    /// <summary>A clipped, scrolling area whose <see cref="ScrollList"/> lays its rows or cells out.</summary>
    public static SceneObject List(float width, float height, float rowHeight, int columns = 1)
    {
        var content = Group("content");
        var area = new ScrollArea(Axis.Vertical, content) { VisibleLength = height };
        return Group("list", Group("top", content).At(0, height / 2)).With(
            new BoxCollider(width, height),
            new Clip(Rect.Around(default, new(width, height))),
            area,
            new ScrollList(area, new(width / columns, rowHeight), columns));
    }

    /// <summary>A track with a green fill; its <see cref="FillBar"/> holds the value.</summary>
    public static SceneObject Bar(float width, float height = 0.5f)
    {
        var fill = new Picture("bar_fill") { Mode = PictureMode.Sliced, Pivot = new(0, 0.5f) };
        var inside = new Vector2(width, height) - new Vector2(height * 0.24f);
        return Group("bar", Sliced("bar_track", width, height), Showing(fill).At(-inside.X / 2, 0))
            .With(new FillBar(fill, inside) { Value = 0 });
    }

    /// <summary>A small red or green disc with a mark or a count.</summary>
    public static SceneObject Badge(string text = "!", Tone tone = Tone.Red) =>
        Group("badge", Picture(tone.Sprite("badge")), Line(text, 0.3f, 0.46f).Tinted(Color.White));

    /// <summary>A dark capsule with an icon on its left end, and a value.</summary>
    public static SceneObject Counter(string icon, float width = 3) => Group("counter",
        Sliced("pill", width, 0.8f),
        Line("", 0.36f, width - 1.1f).Tinted(Color.White).At(0.3f, 0),
        Icon(icon, 1.05f).Named("icon").At(-width / 2 + 0.1f, 0));
}

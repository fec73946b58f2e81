/// <summary>Recolours what is drawn on an object while a button is held.</summary>
public sealed class ColorButton(TouchItem button, SceneObject targetObject) : Component
{
    static readonly IReadOnlyList<Color> colors =
        [new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0, 1, 1), new(1, 0, 1), Color.Bytes(255, 235, 4)];

    /// <summary>A release brings back the colour of the start, not <see cref="upColor"/>.</summary>
    public bool upColorOriginal;

    public bool randomColor;
    public Color downColor = Color.White;
    public Color upColor = Color.White;

    Color originalColor = Color.White;

    /// <summary>
    /// Looked up anew at each use, so a graphic added later is recoloured too.
    /// </summary>
    IEnumerable<Graphic> Targets => targetObject.Components.OfType<Graphic>();

    /// <summary>
    /// With several graphics the last one decides, and without one the earlier value stays. The two
    /// plane types come first because their colour is taken from their own field and not from
    /// Color.
    /// </summary>
    public void SetOriginalColor() => originalColor = Targets.LastOrDefault() switch
    {
        PlaneRoundSpotObject spot => spot.color,
        PlaneMeshObject plane => plane.color,
        var other => other?.Color ?? originalColor,
    };

    public void ChangeColor(Color color)
    {
        foreach (var target in Targets)
        {
            switch (target)
            {
                case PlaneRoundSpotObject spot: spot.color = color; break;
                case PlaneMeshObject plane: plane.color = color; break;
                default: target.Color = color; break;
            }
        }
    }

    protected override void OnCreate()
    {
        button.Down += () => ChangeColor(DrawDownColor());
        button.Up += () => ChangeColor(upColorOriginal ? originalColor : upColor);
        // Gives downColor a colour from the list before the first press when randomColor is set;
        // each press then draws again.
        DrawDownColor();
    }

    protected override void OnStart() => SetOriginalColor();

    /// <summary>
    /// The draw is stored in downColor, so with randomColor on a colour set there from outside is
    /// overwritten.
    /// </summary>
    Color DrawDownColor() => downColor = randomColor ? Chance.Pick(colors) : downColor;
}

namespace Pairlume.Tests;

public sealed partial class Driver
{
    const float Patience = 20;

    /// <summary>Every text on an active object, under a popup or not.</summary>
    public List<string> Texts => Read(() => Active.Select(each => each.Get<Label>()?.Text).OfType<string>().ToList());

    static IEnumerable<SceneObject> Active => World.Roots.SelectMany(ActiveBelow);

    /// <summary>Waits until no screen is on its way in or out.</summary>
    public Driver Settle() => this.Until(() => Scene.IsSettled, Patience);

    /// <summary>Waits until a scene or popup is the one in front, and takes input.</summary>
    public Driver Until(string screen, float within = Patience) => this.Until(() => Screen == screen && Scene.IsSettled, within, screen);

    /// <summary>Whether a press can reach a control of this name right now.</summary>
    public bool CanTap(string name) => PointOf(name) is not null;

    /// <summary>Waits until a press can reach a control of this name, or at the end of this path, and taps it.</summary>
    public Driver Tap(string name) => Tap(() => PointOf(name), $"\"{name}\"");

    public Driver Tap(SceneObject control) => Tap(control.ReachablePoint, control.Path);

    /// <summary>Escape, once the game would hear it.</summary>
    public Driver Back() => Settle().Seconds(Scene.ESCAPE_TIME_INTERVAL).Frames().PressBack();

    /// <summary>The first active object of this name, or at the end of this path.</summary>
    public SceneObject Find(string name) =>
        Read(() => Named(name).FirstOrDefault()) ?? throw new InvalidOperationException($"Nothing active is named \"{name}\".");

    static IEnumerable<SceneObject> ActiveBelow(SceneObject at) => at.IsActive ? at.Children.SelectMany(ActiveBelow).Prepend(at) : [];

    static IEnumerable<SceneObject> Named(string name) =>
        Active.Where(each => each.Name == name || (name.Contains('/') && each.Path.EndsWith($"/{name}", StringComparison.Ordinal)));

    Vector2? PointOf(string name) => Read(() => Named(name).Select(each => each.ReachablePoint()).FirstOrDefault(point => point is not null));

    // Like a person, it lets a moving control come to rest first.
    Driver Tap(Func<Vector2?> locate, string what)
    {
        Vector2? point = null;
        bool HasSettled()
        {
            var before = point;
            point = locate();
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 2;
        }

        return this.Until(HasSettled, Patience, $"{what} to be within reach").TapAt(point.GetValueOrDefault());
    }
}

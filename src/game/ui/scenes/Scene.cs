/// <summary>
/// The screen manager. Every scene, popup and overlay is a member of one runtime scene; they are never destroyed,
/// only switched on and off by name.
/// </summary>
public static partial class Scene
{
    public const string kGameSceneName = "GameScene";
    public const string kPopupWndName = "PopupWnd";
    public const string kUIOverlayName = "UIOverlay";
    public const string CameraName = "cam";
    public const string CurtainName = "curtain";

    sealed class Members
    {
        public readonly Dictionary<string, SceneObject> Scenes = [], Popups = [], Overlays = [];
        public float PopupBaseDepth;
    }

    static Members Cache => Run.State<Members>();

    static IEnumerable<SceneObject> GroundMembers => Cache.Scenes.Values.Concat(Cache.Overlays.Values);

    public static Camera? SceneCamera => CurrentScene() is { } scene ? GetCamera(scene) : null;

    public static Camera? PopupCamera => CurrentPopup() is { } popup ? GetCamera(popup) : null;

    public static Camera? TopOverlayCamera =>
        ActiveOverlays.Select(GetCamera).Where(camera => camera.Depth > 0).MaxBy(camera => camera.Depth);

    static List<SceneObject> ActiveOverlays => [.. Cache.Overlays.Values.Where(overlay => overlay.IsActive)];

    /// <summary>Finds the members under their three roots, and switches them all off.</summary>
    public static void Init()
    {
        var cache = Cache;
        InitCache(kGameSceneName, cache.Scenes);
        InitCache(kPopupWndName, cache.Popups);
        InitCache(kUIOverlayName, cache.Overlays);

        var depths = GroundMembers.Select(member => GetCamera(member).Depth);
        cache.PopupBaseDepth = MathF.Floor(depths.Append(0).Max() + 1);
    }

    public static Camera GetCamera(SceneObject member) => Child(member, CameraName).Require<Camera>();

    public static IHandlerBase? GetHandler(SceneObject member) => member.Get<IHandlerBase>();

    /// <summary>Another screen's handler, whether that screen is on or not.</summary>
    public static T FindHandler<T>() where T : class, IHandlerBase =>
        GroundMembers.Concat(Cache.Popups.Values).Select(member => member.Get<T>()).OfType<T>().First();

    public static Camera? FindCameraForObject(SceneObject? shown)
    {
        for (var at = shown; at is not null; at = at.Parent)
        {
            if (GetHandler(at) is not null && at.GetBelow<Camera>() is { } camera)
                return camera;
        }

        return null;
    }

    /// <summary>In the world: the object's position and all that is drawn on it or below it.</summary>
    public static Rect GetRenderBound(SceneObject shown) => shown.GetAllBelow<Graphic>()
        .Where(graphic => graphic.Object.IsActive || !shown.IsActive)
        .Select(graphic => graphic.WorldBounds)
        .Aggregate(Rect.Around(shown.Position.AsVector2(), default), (all, bounds) => all.Union(bounds));

    /// <summary>
    /// Sends a message to those of the current scene, the open popups (top first) and the overlays that carry a
    /// <typeparamref name="T"/>, and says whether there was one.
    /// </summary>
    public static bool SendMessage<T>(string message, object? param = null, Receiver options = Receiver.Optional)
        where T : class
    {
        SceneObject?[] shown = [CurrentScene(), .. Popups.Stack.Select(item => item.popup), .. ActiveOverlays];
        var receivers =
            shown.OfType<SceneObject>().Where(member => member.IsActive && member.Get<T>() is not null).ToList();
        receivers.ForEach(member => member.Send(message, param, options));
        return receivers.Count > 0;
    }

    static void InitCache(string objName, Dictionary<string, SceneObject> dict)
    {
        dict.Clear();
        foreach (var member in World.Objects.First(each => each.IsActive && each.Name.Contains(objName)).Children)
        {
            dict[member.Name] = member;
            member.SetActive(false);
        }
    }

    static void Enter(SceneObject member, string message, object? param)
    {
        member.SetActive(true);
        member.Send(nameof(IHandlerBase.DoDataExchange), null, Receiver.Required);
        member.Send(message, param ?? member, Receiver.Required);
    }

    static SceneObject Child(SceneObject member, string name) =>
        member.Find(name) ?? throw new InvalidOperationException($"{member} has no child \"{name}\".");
}

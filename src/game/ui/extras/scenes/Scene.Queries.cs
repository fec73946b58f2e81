public static partial class Scene
{
    const float BannerShare = 5f / 64;

    public static void TurnOnCamera(SceneObject member, bool isOn)
    {
        FindCameraForObject(member)?.Enabled = isOn;
        SetCurtain(member, false);
    }

    /// <summary>Keeps touches from the strip along the bottom of a camera's view.</summary>
    public static void BlockBanner(Camera? camera)
    {
        if (camera is null)
            return;

        var strip = camera.ScreenExtents with { Height = camera.ScreenExtents.Height * BannerShare };
        var collider = camera.Object.Get<BoxCollider>() ?? camera.Object.Add(new BoxCollider(0, 0));
        (collider.Size, collider.Center, collider.Enabled) = (strip.Size, strip.Center, true);
    }

    public static bool HasHandlerTyped(SceneObject obj, Type type) => GetHandlerTyped(obj, type) is not null;

    public static Component? GetHandlerTyped(SceneObject obj, Type type) =>
        obj.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>The nearest object, from this one upward, with a component of the type.</summary>
    public static SceneObject? FindHandler(SceneObject? obj, Type type) =>
        obj is null || HasHandlerTyped(obj, type) ? obj : FindHandler(obj.Parent, type);

    public static SceneObject? FindSceneRoot(SceneObject obj) => FindHandler(obj, typeof(IGameScene));

    public static bool IsSceneRoot(SceneObject obj) => HasHandlerTyped(obj, typeof(IGameScene));

    public static SceneObject? FindInChildren(SceneObject obj, string name) =>
        obj.Tree().FirstOrDefault(each => each.Name == name);

    /// <summary>All that is drawn or can be touched on an object and below it, from the object's position.</summary>
    public static Rect GetBound(SceneObject obj)
    {
        var bounds = obj.GetAllBelow<BoxCollider>()
            .Aggregate(GetRenderBound(obj),
            (all, collider) => all.Union(collider.Bounds.Transform(collider.Object.WorldMatrix)));
        return Rect.Around(bounds.Center - obj.Position.AsVector2(), bounds.Size);
    }

    public static Vector2 GetCameraSizeInWorldSpace(Camera camera) => camera.ScreenExtents.Size;
}

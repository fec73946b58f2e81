using System.Diagnostics.CodeAnalysis;

/// <summary>Finding or making objects and components.</summary>
public static class SceneObjectExt
{
    /// <summary>On an object named after its type, which is kept across scene loads unless its parent is not.</summary>
    public static T CreateTemporarySceneObjectWithComponent<T>(SceneObject? parent = null) where T : Component, new()
    {
        var holder = new Template($"{typeof(T)}", () => new SceneObject("") { IsKept = true }).Instantiate(parent);
        return holder.Add<T>();
    }

    public static T GetOrCreateComponent<T>(SceneObject obj) where T : Component, new() => obj.GetOrAdd<T>();

    public static SceneObject CreateSceneObjectWithName(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.SetParent(parent);
        return child;
    }

    public static SceneObject GetOrCreateSceneObjectWithName(SceneObject parent, string name) =>
        parent.Find(name) ?? CreateSceneObjectWithName(parent, name);

    /// <summary>The public field of that name, else the property, else the default.</summary>
    [RequiresUnreferencedCode("Finds a member of any type by its name.")]
    public static T? GetPropValue<T>(object target, string name) =>
        (target.GetType().GetField(name)?.GetValue(target) ?? target.GetType().GetProperty(name)?.GetValue(target))
            is T value ? value : default;

    /// <summary>Sets the public field and the property of that name, as far as they exist.</summary>
    [RequiresUnreferencedCode("Finds a member of any type by its name.")]
    public static void SetPropValue<T>(object target, string name, T val)
    {
        target.GetType().GetField(name)?.SetValue(target, val);
        target.GetType().GetProperty(name)?.SetValue(target, val);
    }
}

namespace Pairlume.Runtime;

/// <summary>A recipe for a tree of scene objects. Every copy is built afresh.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy outside the world: none of its hooks has run.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>A copy under a parent, or as a root of the world.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        if (parent is null)
            copy.Place();
        else
            copy.SetParent(parent);
        return copy;
    }
}

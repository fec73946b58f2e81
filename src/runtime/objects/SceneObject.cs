using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>
/// A node of the world's tree, with a place, children and components. A new one stands outside the world, where no
/// hook runs, until it is given a parent in the world or <see cref="Place"/>d as a root.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    bool isRoot;

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>Of two children at the same depth, the later is drawn in front.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>As <see cref="Children"/>, for a walk of the tree that changes nothing on its way.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool IsOn { get; private set; } = true;

    /// <summary>In the world, and switched on like all of its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root that is kept outlives the loading of another runtime scene.</summary>
    public bool IsKept { get; set; }

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool on)
    {
        if (IsOn == on)
            return;

        IsOn = on;
        UpdateActivity([this]);
    }

    /// <summary>Brings the object into the world as a root.</summary>
    public SceneObject Place()
    {
        PlaceTogether([this]);
        return this;
    }

    /// <summary>Makes the object the last child of another, keeping either its local or its world placement.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        if (parent.IsWithin(this))
            throw new ArgumentException($"{Path} can't become a child of {parent.Path}.", nameof(parent));

        if (keepWorldPlace)
            KeepWorldPlaceUnder(parent);
        Detach();
        Parent = parent;
        parent.children.Add(this);
        World.NoteChange();
        UpdateActivity([this]);
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child with a name, or the descendant at a path of names such as "panel/title".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.IsDestroyed && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() =>
        IsDestroyed ? [] : children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Ends the object and all below it now. It leaves its parent's list when the frame is over.</summary>
    public void Destroy()
    {
        var doomed = Tree().ToList();
        foreach (var each in doomed)
            (each.IsDestroyed, each.IsActive) = (true, false);
        World.NoteChange();
        foreach (var component in doomed.SelectMany(each => each.components).ToList())
            component.Destroy();
        Run.State<WorldState>().Bury(this);
    }

    public override string ToString() => Path;

    /// <summary>Places several roots so that the first one's hooks already find the last.</summary>
    internal static void PlaceTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Detach();
            root.isRoot = true;
            Run.State<WorldState>().Roots.Add(root);
        }

        UpdateActivity(roots);
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        if (isRoot)
            Run.State<WorldState>().Roots.Remove(this);
        (Parent, isRoot) = (null, false);
        World.NoteChange();
    }

    // Every flag is set before any hook runs, and every creation hook before any enable hook, so a hook sees a settled
    // tree. Hooks that switch further objects stack their own stretch on the shared list.
    static void UpdateActivity(ReadOnlySpan<SceneObject> changed)
    {
        var due = Run.State<WorldState>().Refreshing;
        var start = due.Count;
        foreach (var each in changed)
            each.CollectChanges(due);

        var end = due.Count;
        for (var i = start; i < end; i++)
            due[i].CreateIfDue();
        for (var i = start; i < end; i++)
            due[i].Refresh();
        due.RemoveRange(start, end - start);
    }

    void CollectChanges(List<Component> due)
    {
        var active = IsOn && !IsDestroyed && (Parent?.IsActive ?? isRoot);
        if (active == IsActive)
            return;

        IsActive = active;
        World.NoteChange();
        due.AddRange(components);
        foreach (var child in children)
            child.CollectChanges(due);
    }
}

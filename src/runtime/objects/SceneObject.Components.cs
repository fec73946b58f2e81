using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>As <see cref="Components"/>, for a walk of the tree that changes nothing on its way.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>The camera that draws this object and what is below it, in place of a camera further up.</summary>
    internal Camera? Viewer { get; set => World.Set(ref field, value); }

    /// <summary>The first <see cref="Runtime.Clip"/>, which drawing and touch ask every object for.</summary>
    internal Clip? Clip { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On an active object, the component's creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new ArgumentException($"The {typeof(T).Name} is on {component.Object} already.", nameof(component));

        component.Object = this;
        components.Add(component);
        World.NoteChange();
        if (component is Clip clip)
            Clip ??= clip;
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first one on this object or below it, switched on or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>All on this object and below it, switched on or not.</summary>
    public IEnumerable<T> GetAllBelow<T>() => Tree().SelectMany(each => each.components.OfType<T>());

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>As <see cref="GetBelow{T}"/>, for a component that the template is known to have.</summary>
    public T Require<T>() where T : class =>
        GetBelow<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    internal void Forget(Component component)
    {
        components.Remove(component);
        World.NoteChange();
        if (component == Clip)
            Clip = Get<Clip>();
    }
}

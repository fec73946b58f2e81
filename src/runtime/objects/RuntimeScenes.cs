using System.Runtime.InteropServices;

namespace Pairlume.Runtime;

/// <summary>
/// Builds a runtime scene's roots into the list, yielding its progress from 0 to 1 wherever a frame may pass.
/// </summary>
public delegate IEnumerable<float> SceneRecipe(List<SceneObject> roots);

/// <summary>A runtime scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits to be activated.</summary>
    public const float Ready = 0.9f;

    readonly List<SceneObject> roots = [];
    readonly IEnumerator<float> steps;

    internal SceneLoad(string name, SceneRecipe recipe) => (Name, steps) = (name, recipe(roots).GetEnumerator());

    public string Name { get; }

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1;

    internal bool Step()
    {
        var more = steps.MoveNext();
        Progress = Ready * (more ? Math.Clamp(steps.Current, 0, 0.999f) : 1);
        return more;
    }

    internal void Activate()
    {
        foreach (var root in World.Roots.Where(root => !root.IsKept).ToList())
            root.Destroy();
        Progress = 1;
        SceneObject.PlaceTogether(CollectionsMarshal.AsSpan(roots));
    }
}

/// <summary>The sets of root objects that replace one another. A switch happens between two frames.</summary>
public static class RuntimeScenes
{
    internal sealed class State
    {
        public readonly Dictionary<string, SceneRecipe> Recipes = [];
        public SceneLoad? Loading;
        public string? Current;

        public void Advance()
        {
            if (Loading is not { } load)
                return;

            try
            {
                if (load.Progress < SceneLoad.Ready)
                {
                    load.Step();
                }
                else if (load.AllowActivation)
                {
                    (Loading, Current) = (null, load.Name);
                    load.Activate();
                }
            }
            catch (Exception error)
            {
                Loading = null;
                Log.Exception(error);
            }
        }
    }

    static State Own => Run.State<State>();

    public static string? Current => Own.Current;

    public static bool Exists(string name) => Own.Recipes.ContainsKey(name);

    public static void Register(string name, SceneRecipe recipe) => Own.Recipes[name] = recipe;

    /// <summary>Builds a scene at once; it takes the present one's place at the end of the frame.</summary>
    public static void Load(string name)
    {
        var load = LoadInBackground(name);
        while (load.Step()) { }
    }

    /// <summary>Builds a scene one step a frame, while the present one goes on.</summary>
    public static SceneLoad LoadInBackground(string name) => Own.Loading = new SceneLoad(name, Own.Recipes[name]);
}

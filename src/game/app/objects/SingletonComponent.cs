/// <summary>The base of a manager of which a run has one.</summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>, new()
{
    sealed class State
    {
        public T? Instance;
    }

    /// <summary>The registered one, else the first in the world, else a new one.</summary>
    public static T Instance => Registered ??= World.Find<T>() ?? MakeTemporary();

    public bool IsValid => Instance == this;

    static T? Registered
    {
        get => Run.State<State>().Instance is { IsDestroyed: false } instance ? instance : null;
        set => Run.State<State>().Instance = value;
    }

    /// <summary><c>X.Instance.Idle()</c> brings the manager into being.</summary>
    public void Idle() { }

    protected virtual void Init() { }

    protected override void OnCreate()
    {
        if (Registered is { } other && other != this)
        {
            Log.Error("Destory for SingletonComponent");
            Destroy();
            return;
        }

        Registered = (T)this;
        Init();
    }

    protected override void OnAppQuit() => Registered = null;

    static T MakeTemporary()
    {
        Log.Warning($"No instance of {typeof(T)}, a temporary one is created.");
        return new SceneObject($"Temp Instance of {typeof(T)}").Place().Add<T>();
    }
}

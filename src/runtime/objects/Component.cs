using System.Diagnostics.CodeAnalysis;

namespace Pairlume.Runtime;

enum Hook { Create, Enable, Start, Frame, Disable, Destroy, Pause, Resume, Focus, Unfocus, Quit }

/// <summary>A piece of behaviour on a scene object. A hook that throws is logged, and the game goes on.</summary>
/// <remarks>Its methods, and those of every type derived from it, are kept for <see cref="Messages"/>.</remarks>
[DynamicallyAccessedMembers(Messages.Answerers)]
public abstract partial class Component
{
    internal const string FrameHook = nameof(OnFrame);

    bool isCreated;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>Whether it is drawn: asked of every component in sight each frame, where a cast costs more.</summary>
    internal bool IsGraphic { get; }

    protected Component() => IsGraphic = this is Graphic;

    /// <summary>Takes this component off its object, which stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Call(Hook.Destroy);
        Object.Forget(this);
    }

    /// <summary>Once, when the object is first active, and so after its template has set every field.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after every creation hook that is due.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background, or returns.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void CreateIfDue()
    {
        if (isCreated || !Object.IsActive || IsDestroyed)
            return;

        isCreated = true;
        Call(Hook.Create);
    }

    /// <summary>
    /// Runs the hooks that are due. Any of them may switch the object again, so each step looks afresh.
    /// </summary>
    internal void Refresh()
    {
        CreateIfDue();
        var shouldLive = Enabled && Object.IsActive && !IsDestroyed;
        if (shouldLive != IsLive)
        {
            IsLive = shouldLive;
            World.NoteChange();
            if (shouldLive)
            {
                Run.State<WorldState>().Enlist(this);
            }
            else
            {
                Run.State<WorldState>().Delist();
                StopSequences();
            }

            Call(shouldLive ? Hook.Enable : Hook.Disable);
        }
        else if (!shouldLive)
        {
            StopSequences();
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnAppPause(hook == Hook.Pause); break;
                case Hook.Focus or Hook.Unfocus: OnAppFocus(hook == Hook.Focus); break;
                case Hook.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}

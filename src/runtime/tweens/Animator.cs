namespace Pairlume.Runtime;

/// <summary>
/// An animation with named states, each of them a tween, and named triggers that lead to them. It plays its first
/// state whenever it is switched on.
/// </summary>
/// <param name="parts">The objects that the states move. Every state starts from the pose they have now.</param>
public sealed class Animator(params IEnumerable<SceneObject> parts) : Component
{
    readonly Pose[] restPose = [.. parts.Select(part => new Pose(part))];
    readonly OrderedDictionary<string, (Func<Tween?> Play, string? Next)> states = [];
    readonly Dictionary<string, string> triggers = [];
    Tween? playing;
    string? requested;

    /// <summary>Null while the animator is switched off.</summary>
    public string? CurrentState { get; private set; }

    /// <summary>The seconds that one loop of the current state lasts.</summary>
    public float Length => playing?.Duration ?? 0;

    public float Speed
    {
        get;
        set
        {
            field = value;
            playing?.Speed = value;
        }
    } = 1;

    /// <param name="play">Makes the state's tween; null for a state that stands still.</param>
    /// <param name="next">The state that follows when the tween completes.</param>
    public Animator State(string name, Func<Tween?> play, string? next = null)
    {
        states.Add(name, (play, next));
        return this;
    }

    public Animator Trigger(string name, string state)
    {
        triggers.Add(name, state);
        return this;
    }

    public void SetTrigger(string name) => Play(triggers[name]);

    /// <summary>Starts a state from its beginning: now, or when the animator is next switched on.</summary>
    public void Play(string state)
    {
        var (play, next) = states[state];
        if (!IsLive)
        {
            requested = state;
            return;
        }

        Rest();
        CurrentState = state;
        playing = play();
        playing?.Speed = Speed;
        if (next is not null)
            playing?.OnComplete(() => Play(next));
    }

    /// <summary>Back to the first state.</summary>
    public void Rebind() => Play(states.GetAt(0).Key);

    protected override void OnEnable()
    {
        Play(requested ?? states.GetAt(0).Key);
        requested = null;
    }

    protected override void OnDisable() => Rest();

    void Rest()
    {
        playing?.Kill();
        (playing, CurrentState) = (null, null);
        foreach (var pose in restPose)
            pose.Restore();
    }

    sealed class Pose(SceneObject part)
    {
        readonly (Vector3, Vector3, Vector3, float) taken =
            (part.LocalPosition, part.LocalScale, part.LocalRotation, part.Opacity);

        public void Restore() => (part.LocalPosition, part.LocalScale, part.LocalRotation, part.Opacity) = taken;
    }
}

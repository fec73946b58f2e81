/// <summary>
/// The pool of views that come and go, by name in any letter case. What is given back is free a frame later.
/// </summary>
public sealed partial class AppPool
{
    const string SettingsPath = "Config/PoolSettings";

    sealed class State
    {
        public readonly AppPool Pool = Resources.Load(SettingsPath, GameContent.Tables.AppPool) ?? new();

        public State() => Pool.Initialize();
    }

    sealed record Shelf(Template Mold)
    {
        public List<GameRecycleBin> Items { get; } = [];
    }

    /// <summary>The templates known from the start. Any other is looked for when first asked for.</summary>
    public string[] templates = [];

    /// <summary>The resource folder of the templates.</summary>
    public string templatePath = "";

    readonly Dictionary<string, Shelf> pools = new(StringComparer.OrdinalIgnoreCase);
    readonly Queue<GameRecycleBin> prepareQueue = [];

    public static AppPool Instance => Run.State<State>().Pool;

    /// <summary>Hands out an object, switched on. Under a new parent it keeps its world placement.</summary>
    public static SceneObject GetItem(string itemName, SceneObject? parent = null)
    {
        var shelf = Instance.RequireShelf(itemName);
        var item = shelf.Items.Find(static item => item is { IsPrepared: true, IsDestroyed: false })
            ?? Make(shelf, itemName);
        if (parent is not null)
            item.Object.SetParent(parent, keepWorldPlace: true);

        item.Reset();
        item.State = RECYCLE_STATE.OCCUPIED;
        return item.Object;
    }

    /// <summary>As <see cref="GetItem(string, SceneObject?)"/>; null when the object has no such component.</summary>
    public static T GetItem<T>(string itemName, SceneObject? parent = null) where T : Component =>
        GetItem(itemName, parent).Get<T>()!;

    public static void Abandon(SceneObject item)
    {
        var bin = item.Require<GameRecycleBin>();
        bin.State = RECYCLE_STATE.ABANDONED;
        Instance.prepareQueue.Enqueue(bin);
        bin.Release();
    }

    public static bool Contains(string itemName) => Instance.pools.ContainsKey(itemName);

    /// <summary>Destroys every pooled object, and forgets the templates until they are asked for again.</summary>
    public static void Clear()
    {
        ClearPool();
        Instance.pools.Clear();
    }

    static GameRecycleBin Make(Shelf shelf, string name)
    {
        var item = shelf.Mold.Build().Named(name).Off().Place().Require<GameRecycleBin>();
        shelf.Items.Add(item);
        return item;
    }

    void Initialize()
    {
        foreach (var name in templates)
            FindShelf(name);
        TaskManager.StartSequence(CoRecycle());
    }

    Shelf? FindShelf(string name)
    {
        if (!pools.TryGetValue(name, out var shelf) && Resources.Find<Template>($"{templatePath}/{name}") is { } mold)
            pools[name] = shelf = new(mold);
        return shelf;
    }

    Shelf RequireShelf(string name) =>
        FindShelf(name) ?? throw new ContentException(SettingsPath, $"There is no template \"{name}\".");

    IEnumerator<Wait> CoRecycle()
    {
        while (true)
        {
            yield return Wait.Frame;
            while (prepareQueue.TryDequeue(out var item))
            {
                if (item.State == RECYCLE_STATE.ABANDONED)
                    item.State = RECYCLE_STATE.PREPARED;
            }
        }
    }
}

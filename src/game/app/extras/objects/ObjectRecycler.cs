/// <summary>Recycles the copies of one template. A copy that is switched off is free.</summary>
public sealed class ObjectRecycler
{
    public Template? objectToRecycle;
    public int totalObjectsAtStart;
    public SceneObject? parent;

    /// <summary>
    /// Holds free copies and those in use, in the order they were made. Whether one is free is read
    /// from the object itself, so switching a copy off elsewhere frees it too, without the event.
    /// </summary>
    List<SceneObject> objectList = [];

    public ObjectRecycler() { }

    public ObjectRecycler(Template template, int count) => Init(template, count, null);

    public delegate void ObjectRecuyclerChangedEventHandler(int available, int total);

    public event ObjectRecuyclerChangedEventHandler? onObjectRecyclerChanged;

    /// <summary>Hands out a free copy, or a new one, switched on.</summary>
    public SceneObject nextFree
    {
        get
        {
            // Takes the oldest free copy. With none free the pool grows by one, so there is no
            // upper limit.
            var copy = objectList.Find(each => !each.IsOn) ?? AddCopy();
            Switch(copy, on: true);
            return copy;
        }
    }

    /// <summary>
    /// Reads the public fields, which must be set beforehand.
    /// </summary>
    public void Init() => Init(parent);

    public void Init(SceneObject? parent) => Init(objectToRecycle, totalObjectsAtStart, parent);

    /// <summary>
    /// Starts a new list: copies made earlier are neither destroyed nor handed out again.
    /// </summary>
    public void Init(Template? template, int count, SceneObject? parent)
    {
        (objectToRecycle, this.parent, objectList) = (template, parent, []);
        for (var i = 0; i < count; i++)
            AddCopy();
    }

    public void freeObject(SceneObject copy) => Switch(copy, on: false);

    /// <summary>Raises no event.</summary>
    public void freeAll() => objectList.ForEach(copy => copy.SetActive(false));

    SceneObject AddCopy()
    {
        // A missing template is noticed only here, so Init with a count of 0 passes and the first
        // nextFree throws.
        var copy = (objectToRecycle ?? throw new InvalidOperationException("The recycler has no template."))
            .Instantiate(parent).Off();
        objectList.Add(copy);
        return copy;
    }

    void Switch(SceneObject copy, bool on)
    {
        copy.SetActive(on);
        // Counted after the switch: handing out the first of three copies reports 2 available of
        // 3.
        onObjectRecyclerChanged?.Invoke(objectList.Count(each => !each.IsOn), objectList.Count);
    }
}

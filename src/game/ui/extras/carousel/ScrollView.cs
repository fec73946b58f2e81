using MahjongCore.Diagnostics;

/// <summary>A carousel: a chain of items under one root, dragged from item to item on this object's collider.</summary>
/// <param name="itemRoot">What moves: an unscaled child of this object, and the parent of the items.</param>
public sealed partial class ScrollView(SceneObject itemRoot, IReadOnlyList<SceneObject> items) : Component
{
    const float ExpendSlotHeight = 2;
    const float HighOffset = 10;

    /// <summary>By default, the one that draws the view.</summary>
    public Camera? viewCamera;

    /// <summary>Items settle lower, to leave room above them.</summary>
    public bool haveExpendSlot;

    /// <summary>Gets the three messages, each with the view's object.</summary>
    public SceneObject? targetObject;

    public string messageScrollBegin = "", messageScroll = "", messageScrollEnd = "";
    public Action<ScrollView>? onScrollBegin, onScroll, onScrollEnd;

    int currentIndex, targetIndex;
    Vector3 initPosition;

    public int GetScrollIndex() => currentIndex;

    /// <summary>Shows an item: at once, or gliding for some seconds.</summary>
    public void SetScrollIndex(int index, float time)
    {
        Tweens.Complete(itemRoot);
        index = Math.Max(0, Math.Min(items.Count - 1, index));
        if (index != currentIndex)
            Report(messageScroll, onScroll);
        currentIndex = targetIndex = index;
        if (items.Count == 0)
            return;

        var place = itemRoot.Position - items[index].Position + initPosition;
        place.Y -= haveExpendSlot ? ExpendSlotHeight : 0;
        if (place.X >= 0 && (place.Y > HighOffset || index > 0))
            place.Y++;

        var glide = itemRoot.MoveTo(place, time).Eased(Ease.InOutCubic).OnComplete(ScrollEnd);
        if (time <= 0)
            glide.Complete();
    }

    public void ScrollEnd() => Report(messageScrollEnd, onScrollEnd);

    protected override void OnCreate()
    {
        if (itemRoot.Parent != Object)
            Debugger.LogWarning("Item Root's Parent must be ScrollView!!!");
        if (itemRoot.LocalScale != Vector3.One)
            Debugger.LogWarning("Item Root's local scale must be (1, 1, 1)!!!");
        foreach (var _ in items.Where(item => item.Parent != itemRoot))
            Debugger.LogWarning("Scroll Items Root's Parent must be ItemRoot!!!");
        initPosition = itemRoot.LocalPosition;
    }

    protected override void OnStart()
    {
        viewCamera ??= Camera.Of(Object) ?? Camera.Main;
        SetScrollIndex(currentIndex, 0);
    }

    void Report(string message, Action<ScrollView>? callback)
    {
        if (message.Length > 0)
            targetObject?.Send(message, Object, Receiver.Required);
        callback?.Invoke(this);
    }
}

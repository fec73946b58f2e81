public static partial class Scene
{
    /// <summary>An entry of the popup stack, with the follow-ups that take its place one by one.</summary>
    sealed class PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        readonly Queue<PopupItem> queue = [];

        /// <summary>A copy without the follow-ups.</summary>
        public PopupItem(PopupItem other) : this(other.popup, other.param, other.callback) => hasShown = other.hasShown;

        public SceneObject popup { get; private set; } = popup;

        public object? param { get; private set; } = param;

        public Action<object?>? callback { get; private set; } = callback;

        public bool hasShown { get; set; }

        public bool HasNext => queue.Count > 0;

        public void Append(PopupItem item) => queue.Enqueue(item);

        /// <summary>Becomes its first follow-up, if it has one, and keeps the rest.</summary>
        public void Next()
        {
            if (queue.TryDequeue(out var next))
                next.CopyTo(this);
        }

        void CopyTo(PopupItem item) =>
            (item.popup, item.param, item.callback, item.hasShown) = (popup, param, callback, hasShown);
    }
}

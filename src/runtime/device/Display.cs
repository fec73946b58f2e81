/*
 * Keeps the window's size in the run's state, starting at 540 by 960; Resize changes it and then
 * tells the subscribers.
 */
namespace Pairlume.Runtime;

/// <summary>The window's surface. Screen points are pixels from its bottom left.</summary>
public static class Display
{
    internal sealed class State
    {
        public int Width = 540, Height = 960;
        public Action? Resized;

        public void Resize(int width, int height)
        {
            // Clamped before the comparison, so a side of 0 counts as 1 and reporting it again
            // raises nothing.
            var size = (Math.Max(1, width), Math.Max(1, height));
            if (size == (Width, Height))
                return;

            (Width, Height) = size;
            // The new size is stored by now, so handlers that read Width or Height see it.
            World.NoteChange();
            Log.Guard(Resized);
        }
    }

    static State Own => Run.State<State>();

    public static event Action? Resized
    {
        add => Own.Resized += value;
        remove => Own.Resized -= value;
    }

    public static int Width => Own.Width;

    public static int Height => Own.Height;

    public static Vector2 Size => new(Width, Height);
}

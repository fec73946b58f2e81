/// <summary>
/// Recognises drags over a three-by-three grid that is numbered like a keypad: along the bottom is "123".
/// </summary>
public sealed class InputPatternManager : SingletonComponent<InputPatternManager>
{
    const int None = -1;

    public Camera? viewCamera;

    readonly Dictionary<string, Action> map = [];
    int patternIndex = None;
    string pattern = "";

    /// <summary>A pattern keeps its first callback.</summary>
    public static void RegisterPattern(string pattern, Action? callback)
    {
        // The empty text stands for a drag that began off the grid, so it can't be registered.
        if (callback is not null && pattern.Length > 0)
            Instance.map.TryAdd(pattern, callback);
    }

    public static void UnRegisterPattern(string pattern, Action callback)
    {
        // Only the callback that holds the pattern can remove it. One that TryAdd turned down
        // leaves the holder in place.
        if (Instance.map.GetValueOrDefault(pattern) == callback)
            Instance.map.Remove(pattern);
    }

    /// <summary>The digit of the cell whose middle is near a screen point, or −1.</summary>
    public int PatternIndex(Vector3 screenPosition)
    {
        if ((viewCamera ?? Camera.Main) is not { } camera)
            return None;

        var (point, half) =
            (camera.ScreenToWorld(screenPosition.AsVector2()) - camera.View.Center, camera.View.Size / 2);
        // With a half of 3 the borders are −1 and 1, and a border belongs to the cell above it: −1
        // gives 0, and 1 gives 1.
        static int Third(float at, float half) => at < -half / 3 ? -1 : at >= half / 3 ? 1 : 0;
        var (column, row) = (Third(point.X, half.X), Third(point.Y, half.Y));
        // Cell middles lie two thirds of the half size from the centre. For a half of (3, 6) they
        // are at x ±2 and y ±4, and a point must be within 0.9 of one, which leaves gaps between
        // the cells.
        var isNear = Vector2.Distance(point, half * new Vector2(column, row) * 2 / 3) < (half.X + half.Y) / 10;
        // Bottom left is −1 − 3 + 5 = 1, the middle is 5 and top right is 1 + 3 + 5 = 9.
        return isNear ? column + 3 * row + 5 : None;
    }

    protected override void OnStart()
    {
        InputManager.Instance.Idle();
        InputManager.onMouseDown += Begin;
        InputManager.onMouseDrag += Extend;
        InputManager.onMouseUp += Finish;
    }

    void Begin(Vector3 position)
    {
        patternIndex = PatternIndex(position);
        pattern = patternIndex == None ? "" : patternIndex.Plain();
    }

    void Extend(Vector3 position)
    {
        // Gaps leave the pattern as it is, so 1, gap, 1 stays "1", while 1, 2, 1 gives "121". A
        // drag that began off a cell stays dead until the next press.
        if (patternIndex != None && PatternIndex(position) is not None and var cell && cell != patternIndex)
            (patternIndex, pattern) = (cell, pattern + cell.Plain());
    }

    /// <summary>
    /// The release must be near a cell too, but adds no digit. A pattern that nobody registered
    /// does nothing.
    /// </summary>
    void Finish(Vector3 position)
    {
        if (patternIndex != None && PatternIndex(position) != None)
            map.GetValueOrDefault(pattern)?.Invoke();
    }
}

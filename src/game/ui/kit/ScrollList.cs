/// <summary>Lays equal cells out in rows, from the top of a scroll area.</summary>
public sealed class ScrollList(ScrollArea area, Vector2 cell, int columns) : Component
{
    /// <summary>The parent of the cells.</summary>
    public SceneObject Content => area.Content;

    public ScrollArea Area => area;

    /// <summary>Puts these in the list, in this order. How far the list is scrolled stays as it is.</summary>
    public void Arrange(IEnumerable<SceneObject> cells)
    {
        var count = 0;
        foreach (var item in cells)
        {
            var (row, column) = Math.DivRem(count++, columns);
            if (item.Parent != Content)
                item.SetParent(Content);
            item.At((column - (columns - 1) / 2f) * cell.X, -(row + 0.5f) * cell.Y).Scaled(1);
        }

        area.ContentLength = MathF.Ceiling((float)count / columns) * cell.Y;
    }

    /// <summary>Brings a cell to the top, or as near it as the list's end allows.</summary>
    public void ScrollTo(int index)
    {
        var range = area.ContentLength - area.VisibleLength;
        area.Value = range > 0 ? Math.Clamp(index / columns * cell.Y / range, 0, 1) : 0;
    }
}

/// <summary>The grid of cells on one page of a pager.</summary>
public sealed class PackagePage : Component
{
    readonly List<SceneObject> levels = [];

    public int packageWidth { get; private set; }

    public int packageHeight { get; private set; }

    /// <summary>Row by row from the top left; null beyond the cells.</summary>
    public SceneObject? this[int index] => levels.ElementAtOrDefault(index);

    public void Reset(PageScroller scroller)
    {
        (packageWidth, packageHeight) = (scroller.packageWidth, scroller.packageHeight);
        while (scroller.levelTemplate is { } template && levels.Count < scroller.CellsPerPage)
            levels.Add(template.Instantiate(Object));

        var step = scroller.levelSize + scroller.packageMargin;
        foreach (var (i, cell) in levels.Index())
        {
            var (row, column) = Math.DivRem(i, packageWidth);
            var fromMiddle = new Vector2(column - (packageWidth - 1) / 2f, (packageHeight - 1) / 2f - row);
            cell.LocalPosition = new(scroller.packageOffset + fromMiddle * step, -1);
        }
    }
}

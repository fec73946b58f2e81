/*
 * Shows one day in a calendar cell that can be filled again for another day, and builds that cell.
 * DayTemplate.Build makes the parts and fills the item's fields, so it has to run before SetData,
 * which binds the cell to a date and draws it unselected. A press arrives at OnClickDay and is
 * passed on through onClickDay unless the day is still to come. Select and Unselect share Show,
 * which keeps the flag, the backing and the ink in step.
 */
using MahjongCore;

/// <summary>A day of the calendar: its number, or its stars once it is cleared.</summary>
public sealed class DayItem : GameRecycleBin
{
    const float AlphaToCome = 0.5f;

    public static readonly Color BG_NORMAL = Color.Bytes(119, 77, 18, 38);

    static readonly Color TEXT_NORMAL = Color.Bytes(134, 96, 49);
    static readonly Color TEXT_TODAY = Color.Bytes(48, 158, 0);
    static readonly Color TEXT_SELECTED = new(0.043f, 0.5373f, 0.5843f);

    internal Picture bg = null!, bg2 = null!;
    internal SceneObject starRoot = null!;
    internal Label dayText = null!;

    public event Action<DayItem>? onClickDay;

    public Data.Level Level { get; private set; } = null!;

    public int MonthIndex { get; private set; }

    public int DayIndex { get; private set; }

    public bool IsSelected { get; private set; }

    public bool IsCleared => Level.record.clearCount > 0;

    /// <summary>
    /// Asked anew at each read, not stored by SetData, so the answer follows whatever
    /// CompareToToday says at that moment.
    /// </summary>
    bool IsToCome => DailyGameManager.CompareToToday(MonthIndex, DayIndex) > 0;

    /// <summary>
    /// Both indexes count from 0. The colour of the backing is not touched here: SetBGColor reads
    /// the indexes set here, so call it afterwards.
    /// </summary>
    public void SetData(int monthIndex, int dayIndex)
    {
        (MonthIndex, DayIndex) = (monthIndex, dayIndex);
        Level = DataContainer.Root.GetLevel(monthIndex, dayIndex, isDaily: true);
        dayText.Text = (dayIndex + 1).Plain();
        dayText.Object.SetActive(!IsCleared);
        starRoot.SetActive(IsCleared);
        // Each star is set either way, since the cell may still carry those of another day. With
        // two stars earned, indexes 0 and 1 light up and 2 goes dark.
        foreach (var (i, star) in starRoot.GetAllBelow<Picture>().Index())
            star.SpriteName = i < Level.record.earnedStar ? "star_on" : "star_off";
        Unselect();
    }

    public void Select() => Show(isSelected: true, TEXT_SELECTED);

    /// <summary>
    /// The ink is worked out from the date again, so a day that loses its selection returns to the
    /// right colour: brown for the past, green for today, half-transparent brown for later days.
    /// </summary>
    public void Unselect() => Show(isSelected: false, DailyGameManager.CompareToToday(MonthIndex, DayIndex) switch
    {
        < 0 => TEXT_NORMAL,
        0 => TEXT_TODAY,
        _ => TEXT_NORMAL.WithAlpha(AlphaToCome),
    });

    /// <summary>Takes the backing away from a day that is still to come.</summary>
    public void SetBGColor() => bg.Color = IsToCome ? BG_NORMAL.WithAlpha(0) : BG_NORMAL;

    public void OnClickDay()
    {
        if (!IsToCome)
            onClickDay?.Invoke(this);
    }

    public override void Release()
    {
        // Without this, a cell used again would still call the listeners of its former owner.
        onClickDay = null;
        base.Release();
    }

    /// <summary>
    /// Exactly one of the two backings is on after this, whichever way it is called.
    /// </summary>
    void Show(bool isSelected, Color ink)
    {
        IsSelected = isSelected;
        bg.Object.SetActive(!isSelected);
        bg2.Object.SetActive(isSelected);
        dayText.Color = ink;
    }
}

static class DayTemplate
{
    public static SceneObject Build(DayItem day) => Kit.Group(PoolItems.Day,
        Kit.Pressable("day", 1, 1, day.OnClickDay,
            Kit.Picture("day_cell").Tinted(DayItem.BG_NORMAL).As(out day.bg),
            Kit.Picture("day_cell_selected").Off().As(out day.bg2),
            Kit.Line("", 0.35f, 0.76f).As(out day.dayText),
            Kit.Group("stars", Star(-0.2f, -0.16f), Star(0, 0.18f), Star(0.2f, -0.16f)).As(out day.starRoot))).With(day);

    static SceneObject Star(float x, float y) => Kit.Icon("star_off", 0.48f).At(x, y);
}

// The month on show: its day cells, the chosen one, and the progress towards its prizes and its medal.
public sealed partial class DailySceneHandler
{
    public const int DaysInWeek = 7;

    /// <summary>
    /// A month of 31 days that starts on the last weekday takes 6 + 31 = 37 places, more than five
    /// rows of seven hold.
    /// </summary>
    const int MostDays = 31, MostRows = 6;
    const float TopOfSixRows = 1.85f, TopOfFewerRows = 1.7f, CellDepth = -0.1f;

    internal Label monthName = null!, progressText = null!;
    internal Picture completeBadge = null!;
    internal SceneObject badgeEffect = null!, calendarRoot = null!;
    internal FillBar prizeProgress = null!;
    /// <summary>
    /// The place in this array is the prize index passed to Init.
    /// </summary>
    internal readonly DailyGameRewardItem[] prizeItems = [new(), new(), new()];

    readonly List<DayItem> dayItems = [];
    DayItem? selectedDay;
    int currentPage;
    DateTime shownOn;

    public void OnClickLeft() => TurnTo(currentPage - 1);

    public void OnClickRight() => TurnTo(currentPage + 1);

    // Midnight opens the next day's cell. The month stays, or its last prize would vanish from under the player's hand.
    protected override void OnFrame()
    {
        // On most frames the date is unchanged and nothing happens. The day is read here because
        // UpdateUI clears the selection, and it is chosen again afterwards.
        if (shownOn == CommonFunc.Today || selectedDay is not { DayIndex: var day })
            return;

        UpdateUI(currentPage);
        SetSelectDay(day);
    }

    /// <summary>Gold, silver or copper for three, two or one star a day, once every day is cleared.</summary>
    static string? MedalOf(Data.DailyPack pack) => pack.ClearedLevelCount < pack.levels.Length
        ? null
        : (pack.EarnedStarCount / pack.levels.Length) switch
        {
            0 => null,
            1 => Medals.Copper,
            2 => Medals.Silver,
            _ => Medals.Gold,
        };

    void PrepareCalendar()
    {
        // Only tops the list up to 31, so entering the scene again adds no cells and no second
        // click listener.
        while (dayItems.Count < MostDays)
        {
            var cell = AppPool.GetItem<DayItem>(PoolItems.Day, calendarRoot);
            cell.Object.Scaled(1);
            cell.onClickDay += OnClickDay;
            dayItems.Add(cell);
        }
    }

    void UpdateUI(int index)
    {
        // An index without a pack leaves the shown month as it is, which stops the arrows at both
        // ends.
        if (Packs.ElementAtOrDefault(index) is not { } pack)
            return;

        (currentPage, shownOn) = (index, CommonFunc.Today);
        // The old cell is unselected before the cells are handed other days.
        Select(null);
        // A pack with fewer stages than the month has days shows only the days that have a stage.
        UpdateCalendar(index, Math.Min(DailyGameManager.GetDaysInTargetMonth(index), pack.levels.Length));
        foreach (var (k, prize) in prizeItems.Index())
            prize.Init(pack, k);
        UpdatePrizeProgress(pack);
    }

    void UpdateCalendar(int index, int days)
    {
        monthName.Text = DailyGameManager.GetMonthName(index);
        // Sunday is 0, so weeks start on Sunday. October 2019 began on a Tuesday and gets two
        // blanks.
        var blanks = (int)DailyGameManager.GetDailyMonthDateTime(index).DayOfWeek;
        // With 31 days, four blanks make 35 and still fit five rows; five make 36 and need the
        // sixth, which starts a little higher.
        var top = blanks + days > (MostRows - 1) * DaysInWeek ? TopOfSixRows : TopOfFewerRows;
        foreach (var (day, cell) in dayItems.Index())
        {
            // With two blanks, day index 13 is place 15: row 2, column 1. Taking off 3 centres the
            // seven columns, so its x is -2.
            var (row, column) = Math.DivRem(blanks + day, DaysInWeek);
            cell.Object.At(column - DaysInWeek / 2, top - row, CellDepth).SetActive(day < days);
            if (day < days)
                cell.SetData(index, day);
        }
    }

    void UpdatePrizeProgress(Data.DailyPack pack)
    {
        var (cleared, total) = (pack.ClearedLevelCount, pack.levels.Length);
        prizeProgress.Value = (float)cleared / total;
        progressText.Text = $"Cleared {cleared.Plain()}/{total.Plain()}";
        // The medal goes by the stars per day, rounded down: 30 cleared days with 59 stars give 1
        // and copper, with 60 they give 2 and silver. Without a medal the sprite is null and the
        // badge is hidden.
        completeBadge.SpriteName = MedalOf(pack);
        completeBadge.Object.SetActive(completeBadge.SpriteName is not null);
        badgeEffect.SetActive(completeBadge.SpriteName == Medals.Gold);
    }

    /// <summary>
    /// A past month opens on its first day and the current one on today. For a later month no day
    /// is chosen.
    /// </summary>
    void TurnTo(int index)
    {
        SoundHelper.Play(Sounds.Click);
        UpdateUI(index);
        var thisMonth = DailyGameManager.GetCurrentDailyMonth();
        if (index <= thisMonth)
            SetSelectDay(index < thisMonth ? 0 : DailyGameManager.TodayIndex);
    }

    void OnClickDay(DayItem cell)
    {
        SoundHelper.Play(Sounds.Click);
        SetSelectDay(cell.DayIndex);
    }

    void SetSelectDay(int dayIndex)
    {
        // A cell that is switched off, such as the 31st in a shorter month, counts as no choice,
        // and so does an index outside the list.
        Select(dayItems.ElementAtOrDefault(dayIndex) is { Object.IsOn: true } cell ? cell : null);
        SwitchPlayButton();
    }

    /// <summary>
    /// The old cell is released before the new one is marked, so choosing the same day twice leaves
    /// it selected.
    /// </summary>
    void Select(DayItem? cell)
    {
        selectedDay?.Unselect();
        selectedDay = cell;
        cell?.Select();
    }
}

/// <summary>The sprites of a completed month's medal.</summary>
static class Medals
{
    public const string Gold = "medal", Silver = "medal_silver", Copper = "medal_copper";
}

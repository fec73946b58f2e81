/*
 * Fills one scrolling list with either the unfinished or the achieved quests. Opening the popup
 * and changing the tab both lead to SetContents, which returns the old rows to the pool and builds
 * new ones through AddRow. Rows of the achieved tab are then recorded as seen, which is what later
 * clears the badges. That record is read for the badges before it is updated, so the order inside
 * SetContents matters.
 */
using Data;
using MahjongCore;
using MahjongCore.Quest;

/// <summary>Lists the quests in progress and those achieved, whose rewards are claimed here.</summary>
public sealed class AchievementPopupHandler : PopupHandler
{
    public const float VisibleLength = 11.55f, FirstRowY = 5.8f, RowPitch = 3;

    const int ProgressTab = 0, AchievedTab = 1;
    const float Margin = 2;

    public ScrollArea scrollArea = null!;
    public ToggleGroup toggleGroup = null!;
    public SceneObject achieveRoot = null!, allCompleted = null!, noneAchieved = null!;
    public SceneObject bottomShadow = null!, questNoticeBadge = null!;

    readonly List<AchievementItem> itemList = [];

    static GameData GameData => DataContainer.Root.gameData;

    static IEnumerable<MahjongQuest> Quests =>
        QuestManager.Quests.OfType<MahjongQuest>().OrderBy(quest => quest.Number);

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SetContents(toggleGroup.SelectedIndex = ProgressTab);
    }

    public void OnChangeTab(int tab) => SetContents(tab);

    /// <summary>
    /// Seeing the rows does not hide the tab's badge at once; a press on the tabs does, provided
    /// the achieved tab is the selected one.
    /// </summary>
    public void OnClickTap()
    {
        if (AcceptPress() && toggleGroup.SelectedIndex == AchievedTab)
            questNoticeBadge.SetActive(false);
    }

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();

    /// <summary>The unclaimed ones first.</summary>
    static IEnumerable<MahjongQuest> Achieved()
    {
        // A cloud save brings back the record of claims, but not their marks.
        foreach (var number in GameData.record.receivedQuestReward)
            Prefs.SetInt(AchievementItem.KeyOf(number), 1);
        // The marks must be restored before this sort reads them. False sorts before true, and the
        // sort is stable, so both groups keep the order of their numbers.
        return Quests.Where(quest => quest.State == STATE.ACHIEVED).OrderBy(AchievementItem.IsClaimed);
    }

    void SetContents(int tab)
    {
        // The rows go back to the pool before the list forgets them. The list must be empty before
        // AddRow runs, since its count gives each new row its position.
        itemList.ForEach(item => AppPool.Abandon(item.Object));
        itemList.Clear();
        scrollArea.Value = 0;

        foreach (var quest in tab == AchievedTab ? Achieved() : Quests.Where(quest => quest.State != STATE.ACHIEVED))
            AddRow(quest, isNew: tab == AchievedTab && !GameData.record.achievedQuestIndices.Contains(quest.Number));
        // Four rows give 3 * 4 + 2 = 14, more than the visible 11.55; three give 11, which fits.
        scrollArea.ContentLength = RowPitch * itemList.Count + Margin;

        // Has to come before MarkRowsSeen, which adds the achieved quests to the seen ones and
        // would keep the badge from showing on this visit.
        questNoticeBadge.SetActive(QuestManager.HasUnseenQuest);
        if (tab == AchievedTab)
            MarkRowsSeen();

        allCompleted.SetActive(tab == ProgressTab && itemList is []);
        noneAchieved.SetActive(tab == AchievedTab && itemList is []);
        bottomShadow.SetActive(itemList is not []);
    }

    void AddRow(MahjongQuest quest, bool isNew)
    {
        var item = AppPool.GetItem<AchievementItem>(PoolItems.Achievement, achieveRoot);
        item.Init(quest);
        item.SwitchNewBadge(isNew);
        // Rows run downwards by their place in the list: 5.8, 2.8, -0.2 and so on. The scale is
        // set anew because the row comes from the pool.
        item.Object.At(0, FirstRowY - RowPitch * itemList.Count, -1).Scaled(1);
        itemList.Add(item);
    }

    void MarkRowsSeen()
    {
        var seen = GameData.record.achievedQuestIndices;
        // Only numbers not yet recorded are added, so a quest is not listed twice and a visit
        // without news saves nothing. ToList fixes the result before the record it is compared
        // with changes.
        var unseen = itemList.Select(item => item.Index).Except(seen).ToList();
        if (unseen is [])
            return;

        // A crash must not bring back the badges of what the player has seen.
        seen.AddRange(unseen);
        GameData.SaveContext();
        Prefs.Flush();
    }
}

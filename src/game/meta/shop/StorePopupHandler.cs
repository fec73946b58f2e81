/// <summary>The shop: coins, hearts and packs, a tab each.</summary>
public sealed class StorePopupHandler : PopupHandler
{
    /// <summary>
    /// These are positions in StoreTable.Tabs and in both content arrays, so the order must agree
    /// in all of them.
    /// </summary>
    const int CoinTab = 0, PackTab = 2;

    /// <summary>One of each for every tab.</summary>
    public SceneObject[] fixedContents = [], scrollContents = [];

    public SceneObject topMaskRoot = null!, bottomMaskRoot = null!;
    public ToggleGroup toggleGroup = null!;

    readonly VideoOffer offer = new(Screens.StorePopup);
    readonly List<StoreItem> items = [];

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        offer.Report(VideoOffer.Step.Show);
        // Rows are built on the first entry only. Without this test a later entry would add a
        // second set to the same pages.
        if (items.Count == 0)
            Stock(StoreTable.Load());
        ToCoinTap();
    }

    /// <summary>
    /// The assignment yields CoinTab, so one expression selects the tab and shows its contents.
    /// StoreItem also calls this, by message, when coins are short.
    /// </summary>
    public void ToCoinTap() => SetContents(toggleGroup.SelectedIndex = CoinTab);

    public void OnChangeTab(int index) => SetContents(index);

    public static void OnClickTap() => AcceptPress();

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();

    // Hearts come back and videos arrive while the shop is open, and nobody should pay to fill hearts that are full.
    protected override void OnEnable() => HeartManager.onHeartTimeElapsed += UpdateItems;

    protected override void OnDisable() => HeartManager.onHeartTimeElapsed -= UpdateItems;

    /// <summary>
    /// The loop counts scrollContents, so fixedContents must be at least as long.
    /// </summary>
    void SetContents(int index)
    {
        for (var i = 0; i < scrollContents.Length; i++)
        {
            fixedContents[i].SetActive(i == index);
            scrollContents[i].SetActive(i == index);
        }

        topMaskRoot.SetActive(index != PackTab);
        bottomMaskRoot.SetActive(index != PackTab);
        UpdateItems();
    }

    void UpdateItems() => items.ForEach(static item => item.SetUI());

    void Stock(StoreTable table)
    {
        // Zip stops at the shorter side, so a tab without a page would be left out without an
        // error.
        foreach (var (rows, page) in table.Tabs.Zip(scrollContents))
        {
            // The upper edge of the next row, moving down from 0. Two rows of 1.82 get their
            // centres at -0.91 and -2.73.
            var top = 0f;
            foreach (var row in rows)
            {
                var (item, height) = (new StoreItem(row, offer), StoreItemTemplate.HeightOf(row));
                // A purchase can change other rows, as when filled hearts make the refill
                // unusable, so it refreshes the whole list.
                item.Bought += UpdateItems;
                items.Add(item);
                page.Holding(StoreItemTemplate.Build(item, row).At(0, top - height / 2));
                top -= height;
            }
        }
    }
}

/// <summary>The shop: coins, hearts and packs, a tab each.</summary>
public sealed class StorePopupHandler : PopupHandler
{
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
        if (items.Count == 0)
            Stock(StoreTable.Load());
        ToCoinTap();
    }

    public void ToCoinTap() => SetContents(toggleGroup.SelectedIndex = CoinTab);

    public void OnChangeTab(int index) => SetContents(index);

    public static void OnClickTap() => AcceptPress();

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();

    // Hearts come back and videos arrive while the shop is open, and nobody should pay to fill hearts that are full.
    protected override void OnEnable() => HeartManager.onHeartTimeElapsed += UpdateItems;

    protected override void OnDisable() => HeartManager.onHeartTimeElapsed -= UpdateItems;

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
        foreach (var (rows, page) in table.Tabs.Zip(scrollContents))
        {
            var top = 0f;
            foreach (var row in rows)
            {
                var (item, height) = (new StoreItem(row, offer), StoreItemTemplate.HeightOf(row));
                item.Bought += UpdateItems;
                items.Add(item);
                page.Holding(StoreItemTemplate.Build(item, row).At(0, top - height / 2));
                top -= height;
            }
        }
    }
}

static class StorePopupTemplate
{
    const float Width = 9.9f, WellHeight = 11.12f;

    public static SceneObject Build(StorePopupHandler popup)
    {
        popup.scrollContents = [Page("coins"), Page("hearts"), Page("packs")];
        popup.fixedContents =
        [
            Note("Coins buy boosters, hearts and costumes."),
            Note("Giving up or failing a stage costs a heart."),
            Note("Nothing here costs real money.")
                .Holding(Kit.Heading("The ads are gone. Enjoy!").At(0, 1.5f, 1)),
        ];
        return Kit.Popup(Screens.StorePopup, popup, title: "Shop", height: 15.4f, popup.OnClickClose, width: Width, content:
        [
            Kit.TabbedWell(["Coins", "Hearts", "Packs"], Width - 1.1f, WellHeight, popup.OnChangeTab, StorePopupHandler.OnClickTap)
                .At(0, 5.05f).As(out popup.toggleGroup)
                .Holding(
                [
                    Kit.EdgeShade(Width - 1.1f).As(out popup.topMaskRoot),
                    Kit.EdgeShade(Width - 1.1f).Turned(180).At(0, -WellHeight).As(out popup.bottomMaskRoot),
                    .. popup.fixedContents,
                    .. popup.scrollContents,
                ]),
        ]);
    }

    static SceneObject Page(string name) => Kit.Group(name).At(0, -0.1f);

    static SceneObject Note(string text) => Kit.Line(text, 0.29f, 8).Tinted(Palette.FaintInk).At(0, -WellHeight - 0.5f);
}

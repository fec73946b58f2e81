/// <summary>
/// Builds the shop's tabbed frame and hands its parts to StorePopupHandler. The pages start empty;
/// the handler stocks them on its first entry and then shows one page with its note at a time.
/// Labels, pages and notes are matched by position, so a new order must be made in all three, in
/// StoreTable.Tabs and in the handler's tab constants.
/// </summary>
static class StorePopupTemplate
{
    /// <summary>
    /// The well is 9.9 - 1.1 = 8.8 wide, which leaves 0.15 on either side of an 8.5 card.
    /// </summary>
    const float Width = 9.9f, WellWidth = Width - 1.1f, WellHeight = 11.12f;

    public static SceneObject Build(StorePopupHandler popup)
    {
        // Both arrays must be set before Kit.Popup is called, because its content spreads them
        // into the well.
        popup.scrollContents = [Page("coins"), Page("hearts"), Page("packs")];
        popup.fixedContents =
        [
            Note("Coins buy boosters, hearts and costumes."),
            Note("Giving up or failing a stage costs a heart."),
            Note("Nothing here costs real money.")
                .Holding(Kit.Heading("The ads are gone. Enjoy!").At(0, 1.5f, 1)),
        ];
        return Kit.Popup(Screens.StorePopup, popup, "Shop", 15.4f, popup.OnClickClose, width: Width, content:
        [
            Kit.TabbedWell(["Coins", "Hearts", "Packs"], WellWidth, WellHeight,
                popup.OnChangeTab, StorePopupHandler.OnClickTap)
                .At(0, 5.05f).As(out popup.toggleGroup)
                .Holding(
                [
                    Kit.EdgeShade(WellWidth).As(out popup.topMaskRoot),
                    Kit.EdgeShade(WellWidth).Turned(180).At(0, -WellHeight).As(out popup.bottomMaskRoot),
                    .. popup.fixedContents,
                    .. popup.scrollContents,
                ]),
        ]);
    }

    static SceneObject Page(string name) => Kit.Group(name).At(0, -0.1f);

    static SceneObject Note(string text) => Kit.Line(text, 0.29f, 8).Tinted(Palette.FaintInk).At(0, -WellHeight - 0.5f);
}

/// <summary>A row of the shop, named after its id. Its button is "buy".</summary>
static class StoreItemTemplate
{
    /// <summary>
    /// The heights are the room that a row takes. Cards are drawn Gap shorter, 1.70 and 4.43, which
    /// leaves 0.12 between neighbours.
    /// </summary>
    const float Width = 8.5f, RowHeight = 1.82f, PackHeight = 4.55f, Gap = 0.12f;
    /// <summary>
    /// Text runs from -2.25 to 1.25, and the button, 2.55 wide around 2.75, begins at 1.475, so
    /// there is little room to widen either.
    /// </summary>
    const float PictureX = -3.25f, TextX = -2.25f, TextWidth = 3.5f, ButtonX = 2.75f;
    const string Free = "Free";

    static readonly Color TitleColor = Color.Bytes(11, 137, 149);
    static readonly Color TagColor = Color.Bytes(163, 9, 49);

    /// <summary>The room that the row takes in its list.</summary>
    public static float HeightOf(StoreRow row) => row.IsPack ? PackHeight : RowHeight;

    /// <summary>
    /// Building the children also fills the item's btn, purchasedBtn, picture and burst, which
    /// SetUI and Celebrate need.
    /// </summary>
    public static SceneObject Build(StoreItem item, StoreRow row) =>
        Kit.Group(row.Id, row.IsPack ? Pack(item, row) : Line(item, row)).With(item);

    /// <summary>
    /// Without a caption the second line tells the time of unlimited hearts, so a row that gives
    /// none needs a caption.
    /// </summary>
    static SceneObject[] Line(StoreItem item, StoreRow row) =>
    [
        Kit.Sliced("card", Width, RowHeight - Gap),
        Picture(item, row, 1.4f).At(PictureX, 0),
        Title(row, 0.42f, TextWidth).At(TextX, 0.28f),
        (row.Caption is null ? Bonus(row) : Caption(row.Caption, TextWidth)).At(TextX, -0.38f),
        Buttons(item, row).At(ButtonX, -0.03f),
        .. row.Tag is null ? [] : new[] { Tag(row.Tag).At(0.6f, 0.62f) },
    ];

    /// <summary>
    /// The strip looks row.Id up in the shop catalogue and throws when it is missing, so a pack
    /// needs an entry there whatever its payment type. A null caption becomes empty text.
    /// </summary>
    static SceneObject[] Pack(StoreItem item, StoreRow row) =>
    [
        Kit.Sliced("card_gold", Width, PackHeight - Gap),
        Kit.Icon("fx_glow", 3).At(-2.85f, 0.95f),
        Picture(item, row, 2.35f).At(-2.85f, 0.95f),
        Kit.Effect(Effects.Twinkle, autoPlay: true).At(-2.85f, 0.95f),
        Title(row, 0.52f, 5.2f).At(-1.35f, 1.58f),
        Kit.Text(row.Caption ?? "", 0.29f, 2.4f, align: Align.Left).At(-1.35f, 0.52f),
        Buttons(item, row).At(ButtonX, 0.48f),
        Goods.Strip(row.Id, row.Unlimited, Width - 0.6f).At(0, -1.1f),
    ];

    /// <summary>
    /// Only the icon is kept as item.picture. The burst is its sibling, so the bounce after a
    /// purchase does not scale it.
    /// </summary>
    static SceneObject Picture(StoreItem item, StoreRow row, float size) => Kit.Group("picture",
        Kit.Icon(row.Icon, size).As(out item.picture),
        Kit.Effect(Effects.Burst).At(0, 0, -5).As(out item.burst));

    static SceneObject Title(StoreRow row, float size, float width) =>
        Kit.Line(row.Title, size, width, Align.Left).Tinted(TitleColor);

    static SceneObject Caption(string text, float width) => Kit.Line(text, 0.29f, width, Align.Left);

    /// <summary>
    /// The text starts 0.7 further right and is 0.7 narrower, so it ends where a plain caption
    /// would. For 24 hours it reads "for 1 day".
    /// </summary>
    static SceneObject Bonus(StoreRow row) => Kit.Group("bonus",
        Kit.Icon(Goods.UnlimitedSprite, 0.6f).At(0.28f, 0),
        Caption($"for {Goods.Period(row.Unlimited)}", TextWidth - 0.7f).At(0.7f, 0));

    /// <summary>
    /// At half scale the card measures 1.6 by 0.55, which leaves room for text up to 1.35 wide.
    /// </summary>
    static SceneObject Tag(string text) => Kit.Group("tag",
        Kit.Sliced("card_gold", 3.2f, 1.1f).Scaled(0.5f),
        Kit.Line(text, 0.22f, 1.35f).Tinted(TagColor)).Turned(6);

    static SceneObject Buttons(StoreItem item, StoreRow row)
    {
        // An IAP row takes its price from the catalogue and ignores row.Price; both video types
        // show "Free".
        var (label, tone, icon) = row.Type switch
        {
            StoreItem.Type.COIN => (row.Price.Plain(), Tone.Orange, PrizeSprites.Coin),
            StoreItem.Type.IAP => (Goods.PriceOf(row.Id), Tone.Green, null),
            _ => (Free, Tone.Orange, "glyph_video"),
        };
        // The "Owned" mark shares the button's place and starts off. StoreItem.SetUI shows one or
        // the other for the max-heart row.
        return Kit.Group("buttons",
            Kit.Button(label, tone, item.OnClickItem, 2.55f, 1.15f, icon).Named("buy").As(out item.btn),
            Kit.Group("purchased", Kit.Icon("checked", 0.7f).At(0, 0.28f), Kit.Heading("Owned", 0.29f).At(0, -0.35f))
                .Off().As(out item.purchasedBtn));
    }
}

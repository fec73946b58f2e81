/*
 * Holds one pooled cell of the costume grid, and the template that draws it. Init binds the cell
 * to a costume and has to come before anything that reads Data; the scene then marks the worn one
 * and listens through onClickItem. Worn and tried on are flags of the cell itself, while ownership
 * is read from the costume's record on each call, so a purchase shows without binding the cell
 * again. Reset clears the selection and the listener and returns the cell to the pool.
 */
using MahjongCore;
using Costume = Data.CharacterItem;

/// <summary>One costume in the wardrobe's grid.</summary>
public sealed class CharacterItem : GameRecycleBin
{
    const float LockedAlpha = 0.5f;

    /// <summary>
    /// Added by the scene when it makes the cell and dropped in Reset; without that, a reused cell
    /// would report one tap several times.
    /// </summary>
    public Action<CharacterItem>? onClickItem;

    internal Picture image = null!, typeMark = null!;
    internal Label price = null!;
    internal SceneObject select = null!, checkMark = null!, priceRoot = null!;

    /// <summary>Sets have the category after the last of these.</summary>
    public enum ItemCategory { HEAD, FACE, BODY, ETC }

    public Costume Data { get; private set; } = null!;

    public string Name => Data.name;

    public ItemCategory Category => (ItemCategory)Data.category;

    public int Index => Data.number;

    /// <summary>Worn.</summary>
    public bool IsChecked { get; private set; }

    /// <summary>Tried on.</summary>
    public bool IsSelected { get; private set; }

    public bool IsOwned => Data.record.isCollected;

    /// <summary>
    /// Clears the marks first, as a cell from the pool may still carry those of its last costume. A
    /// number unknown in the category throws before Data is replaced.
    /// </summary>
    public void Init(ItemCategory category, int number)
    {
        UnSelect();
        SetChecked(false);
        Data = DataContainer.Root.GetCharacterItemWithNumber((int)category, number)
            ?? throw new ArgumentException($"There is no costume {number} of category {category}.");
        Object.Name = Name;
        image.SpriteName = Closet.CellPicture(Data);
        price.Text = Data.price.Plain();
        SetItemState();
        SetItemUI(Name);
    }

    /// <summary>
    /// The frame appears only around a costume that is not owned, though the flag is set in either
    /// case.
    /// </summary>
    public void Select()
    {
        IsSelected = true;
        select.SetActive(!IsOwned);
    }

    public void UnSelect() => select.SetActive(IsSelected = false);

    public void SetChecked(bool isWorn) => checkMark.SetActive(IsChecked = isWorn);

    /// <summary>
    /// Tells three cases apart. An owned costume shows plainly, a buyable one shows its price, and
    /// one that is neither is drawn at half opacity with a lock that hints at where it is earned.
    /// </summary>
    public void SetItemState()
    {
        var isLocked = !IsOwned && !Data.IsBuyable();
        priceRoot.SetActive(!IsOwned && Data.IsBuyable());
        image.Color = Color.White.WithAlpha(isLocked ? LockedAlpha : 1);
        typeMark.Object.SetActive(isLocked);
        typeMark.SpriteName = Data.IsDailyReward() ? "lock_challenge" : "lock_collection";
    }

    /// <summary>
    /// Scales the picture alone, so the cell keeps its size and its press area.
    /// </summary>
    public void SetItemUI(string name) => image.Object.Scaled(Closet.Fits.CellScale(name));

    public void OnClickItem() => onClickItem?.Invoke(this);

    /// <summary>Gives the cell back. The pool's own reset, on handing it out, is the inherited one.</summary>
    public new void Reset()
    {
        UnSelect();
        onClickItem = null;
        AppPool.Abandon(Object);
    }

    /// <summary>
    /// Repeated with the frames, so a costume collected while its cell is showing loses its lock
    /// without anyone telling the cell.
    /// </summary>
    protected override void OnFrame() => SetItemState();
}

static class CharacterItemTemplate
{
    const float Width = 1.68f, Height = 2.06f;

    static readonly Color PriceInk = Color.Bytes(11, 137, 149);

    /// <summary>
    /// The cell object comes first because the press action and the As(out ...) calls need it; With
    /// then attaches it to what was built.
    /// </summary>
    public static SceneObject Build()
    {
        var cell = new CharacterItem();
        return Kit.Pressable(PoolItems.Costume, Width, Height, cell.OnClickItem,
            Card("card").At(0, 0, 0.02f),
            Kit.Group("worn",
                Card("card_gold"),
                Kit.PoppingIn(Kit.Icon("checked", 0.7f)).At(0.42f, -0.64f, -0.2f)).As(out cell.checkMark),
            Kit.Picture(null).At(0, 0.18f).As(out cell.image),
            Kit.Group("price",
                Kit.Sliced("price_tag", 2, 0.64f).Scaled(0.74f),
                Kit.Icon(PrizeSprites.Coin, 0.46f).At(-0.5f, 0),
                Kit.Line("", 0.26f, 0.85f).Tinted(PriceInk).At(0.18f, 0).As(out cell.price))
                    .At(0, -0.7f).As(out cell.priceRoot),
            Kit.Icon(null, 0.74f).At(0.42f, -0.58f).As(out cell.typeMark),
            Kit.Pulsing(TryOnFrame(), 1.03f).At(0, 0, 0.01f).As(out cell.select))
            .With(cell);
    }

    /// <summary>
    /// The outer box measures 1.78 across and the inner one 1.56, which leaves a blue border of
    /// 0.11 on each side.
    /// </summary>
    static SceneObject TryOnFrame() => Kit.Group("frame",
        Kit.Sliced("rounded", Width + 0.1f, Height + 0.1f).Tinted(Color.Hex(0x2b9bf0)),
        Kit.Sliced("rounded", Width - 0.12f, Height - 0.12f).Tinted(Color.Hex(0xe3f6ff)));

    // Drawn large and scaled down, for a finer outline than a popup's cards have.
    static SceneObject Card(string sprite) => Kit.Sliced(sprite, Width / 0.75f, Height / 0.75f).Scaled(0.75f);
}

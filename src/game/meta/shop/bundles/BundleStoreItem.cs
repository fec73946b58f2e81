/// <summary>A shop row for a bundle of three packages. No tab offers one at present.</summary>
public sealed class BundleStoreItem : GameRecycleBin
{
    public const string BUNDLE_ID_1 = ShopIds.PackageBundle, BUNDLE_ID_2 = ShopIds.PackageBundle2;

    /// <summary>
    /// A Set holds only the sale id; the regular ids are the constants above. The package names
    /// serve both as parts of sprite names and for the ownership test.
    /// </summary>
    static readonly Set First = new("Premium Set 1", ShopIds.WeekendBundle, ["lake", "fire", "mountain"]);
    static readonly Set Second = new("Premium Set 2", ShopIds.WeekendBundle2, ["balance", "harmony", "life"]);

    public Picture background = null!, discountBadge = null!;
    public Picture[] subPackageImages = [];
    public Label title = null!;
    public Label[] priceLabels = [];
    public SceneObject buyButton = null!, mask = null!;

    string bundleName = BUNDLE_ID_1;

    public event Action? onPurchased;

    /// <summary>
    /// Setting this redraws nothing. The badge, price and ownership follow at the next UpdateItem.
    /// </summary>
    public bool IsWeekendSaleOn { get; set; }

    /// <summary>
    /// Any name other than BUNDLE_ID_1 selects the second set, without a check.
    /// </summary>
    Set Contents => bundleName == BUNDLE_ID_1 ? First : Second;

    /// <summary>
    /// True when the wallet holds the id now on offer, or the bundle's three packages one by one.
    /// The first test follows the sale flag, because GetBundleName does.
    /// </summary>
    bool IsPurchased => Holds(GetBundleName()) || Contents.Packages.All(name => Holds(Items.BundlePackage(name)));

    /// <summary>
    /// Needs the pictures and labels that the template assigns. The name and the sale flag are
    /// stored first, since the title, sprites and price are derived from them.
    /// </summary>
    public void Init(string bundleName, bool isWeekendSaleOn)
    {
        (this.bundleName, IsWeekendSaleOn) = (bundleName, isWeekendSaleOn);
        title.Text = Contents.Title;
        foreach (var (image, name) in subPackageImages.Zip(Contents.Packages))
            image.SpriteName = $"image_box_{name}";
        UpdateItem();
    }

    /// <summary>
    /// For the first set this gives ShopIds.WeekendBundle during a sale and ShopIds.PackageBundle
    /// otherwise. Price, grant and ownership go through it, so they refer to the same id.
    /// </summary>
    public string GetBundleName() => IsWeekendSaleOn ? Contents.WeekendId : bundleName;

    /// <summary>Half the background's width and height.</summary>
    public Vector2 GetBGSize() => background.LocalBounds.Size / 2;

    public void UpdateItem()
    {
        // Read once, so that the button and the mask always show opposite states.
        var isPurchased = IsPurchased;
        buyButton.SetActive(!isPurchased);
        mask.SetActive(isPurchased);
        discountBadge.SpriteName = IsWeekendSaleOn ? "badge_50" : "badge_33";
        foreach (var label in priceLabels)
            label.Text = Goods.PriceOf(GetBundleName());
    }

    public void OnClickItem()
    {
        SoundHelper.Play(Sounds.Click);
        // When Grant returns false the row, the scene and the subscribers hear nothing. Otherwise
        // the row is updated first, then the scene, and onPurchased comes last.
        if (!ViredEzid.Grant(GetBundleName(), Director.SetupPackages))
            return;

        UpdateItem();
        TellScene(Scene.CurrentScene());
        onPurchased?.Invoke();
    }

    static bool Holds(string item) => Wallet.GetItemCount(item) > 0;

    /// <summary>
    /// Only the package and level scenes are told; null or another scene matches neither pattern.
    /// The messages are plain strings, so renaming their receivers breaks the link without a
    /// compile error.
    /// </summary>
    static void TellScene(SceneObject? scene)
    {
        if (scene is { Name: Screens.PackageScene })
            scene.Send("UpdatePackageList");
        else if (scene is { Name: Screens.LevelScene })
            scene.Send("SwitchUIWithAd", false);
    }

    sealed record Set(string Title, string WeekendId, string[] Packages);
}

public static class BundleStoreItemTemplate
{
    /// <summary>
    /// The boxes are made first because the same objects go into the row and supply
    /// subPackageImages. Their order decides which package each one shows, as Init pairs them by
    /// position.
    /// </summary>
    public static SceneObject Build(BundleStoreItem item)
    {
        SceneObject[] boxes = [Kit.Icon(null, 1.6f), Kit.Icon(null, 1.6f), Kit.Icon(null, 1.6f)];
        var row = Kit.Group("bundle",
            Kit.Sliced("card_gold", 8.5f, 3.4f).As(out item.background),
            Kit.Heading("", 0.5f).At(-1.4f, 1.05f).As(out item.title),
            Kit.Row(1.6f, boxes).At(-1.4f, -0.45f),
            Kit.Icon(null, 1.3f).At(2.75f, 0.85f).As(out item.discountBadge),
            Kit.Button("", Tone.Green, item.OnClickItem, 2.55f, 1.15f).Named("buy")
                .At(2.75f, -0.65f).As(out item.buyButton),
            Kit.Group("mask",
                Kit.Sliced("rounded", 8.5f, 3.4f).Tinted(Palette.Veil),
                Kit.Icon("stamp_claimed", 1.5f),
                Kit.Caption("").At(2.75f, -0.65f)).As(out item.mask));
        item.subPackageImages = [.. boxes.Select(box => box.Require<Picture>())];
        // One label is on the button and the other in the mask, so the price is shown whichever of
        // the two is visible.
        item.priceLabels = [item.buyButton.Require<Label>(), item.mask.Require<Label>()];
        return row.With(item);
    }
}

/*
 * Shows how far one package's collection has come and offers its costume once every kind is full.
 * Init binds the row to a package and its theme's reward, then draws it; UpdateItem redraws it
 * from the same records later. SetCollectionState is the single place that turns the records into
 * pictures, counts, bars and button states. The row grants nothing itself: OnClickClaim passes it
 * to the onClickClaim listeners, and whoever changes the records must call SetCollectionState
 * again.
 */
using Data;
using MahjongCore;

/// <summary>One package's row: its four collectables, and the costume that a full collection earns.</summary>
public sealed partial class CollectionSceneItem : GameRecycleBin
{
    /// <summary>How many of each kind complete a collection.</summary>
    public const int COLLECTION_ITEM_MAX = 20;

    const float LockedAlpha = 0.4f;
    const float StampTime = 0.2f, StampScale = 2, StampAlpha = 0.2f;

    public Action<CollectionSceneItem>? onClickClaim;

    /// <summary>
    /// One entry per kind; the template fills them, and kind is the index in all three arrays as
    /// well as in collectCount.
    /// </summary>
    internal readonly Picture[] collections = new Picture[Package.COLLECTABLE_KINDS];
    internal readonly Label[] counts = new Label[Package.COLLECTABLE_KINDS];
    internal readonly FillBar[] progressBars = new FillBar[Package.COLLECTABLE_KINDS];
    internal Label titleText = null!;
    internal Picture rewardImage = null!, stateImage = null!;
    internal SceneObject claimBtnRoot = null!, claimedRoot = null!, claimableGlow = null!;
    internal Particles claimEffect = null!;
    internal Package targetPack = null!;

    public int PackIndex { get; private set; }

    public Data.CharacterItem TargetReward { get; private set; } = null!;

    /// <summary>
    /// Every kind counts on its own: 20, 20, 20 and 19 is not complete, however many extra the
    /// others have.
    /// </summary>
    public static bool IsComplete(Package package) =>
        package.record.collectCount.All(count => count >= COLLECTION_ITEM_MAX);

    /// <summary>
    /// PackIndex, targetPack and TargetReward have to be set before the three calls at the end,
    /// which read them.
    /// </summary>
    public void Init(int packIndex)
    {
        var theme = ThemeManager.GetTheme(packIndex);
        (PackIndex, targetPack) = (packIndex, DataContainer.Root.packages[packIndex]);
        // A theme without a costume stops here with the theme's name in the message, since the
        // rest of the row uses TargetReward without a null check.
        TargetReward = theme.CollectionReward
            ?? throw new ContentException("config/Themes.json", $"{theme.Name}: no costume for \"{theme.reward}\".");
        SetTitleText(packIndex);
        SetWingImage();
        SetCollectionState();
    }

    /// <summary>
    /// An index outside the themes leaves the present title standing.
    /// </summary>
    public void SetTitleText(int index) =>
        titleText.Text = MahjongTheme.All.ElementAtOrDefault(index)?.Name ?? titleText.Text;

    public void UpdateItem() => SetCollectionState();

    public void SetCollectionState()
    {
        foreach (var (kind, gathered) in targetPack.record.collectCount.Take(collections.Length).Index())
        {
            // Extra collectables are not shown: 27 gathered reads 20/20 and fills the bar exactly.
            var count = Math.Min(gathered, COLLECTION_ITEM_MAX);
            collections[kind].SpriteName = PrizeSprites.Collectable(PackIndex, kind);
            counts[kind].Text = $"{count.Plain()}/{COLLECTION_ITEM_MAX}";
            // The cast comes before the division; with whole numbers, 7 of 20 would give 0 instead
            // of 0.35.
            progressBars[kind].Value = (float)count / COLLECTION_ITEM_MAX;
        }

        // The costume's own record decides, not the package's mark, so a costume that is already
        // owned shows as claimed.
        var isReceived = HasReceivedReward();
        rewardImage.SpriteName = Closet.CellPicture(TargetReward);
        rewardImage.Color = Color.White.WithAlpha(isReceived ? 1 : LockedAlpha);
        CommonFunc.ActivateBtn(claimBtnRoot, IsPossibleClaimReward(), LockedAlpha);
        claimBtnRoot.SetActive(!isReceived);
        claimedRoot.SetActive(isReceived);
        claimableGlow.SetActive(!isReceived && IsPossibleClaimReward());
    }

    public bool HasReceivedReward() => TargetReward.record.isCollected;

    public bool IsPossibleClaimReward() => IsComplete(targetPack);

    public void OnClickClaim()
    {
        // Checked again on the press, so listeners hear only of a complete collection whose
        // costume is still missing.
        if (IsPossibleClaimReward() && !HasReceivedReward())
            onClickClaim?.Invoke(this);
    }

    /// <summary>
    /// Call it after SetCollectionState, which switches on the group that holds the stamp. The
    /// stamp starts faint and at double size, then lands at full opacity and size 1.
    /// </summary>
    public void PlayClaimEffect()
    {
        stateImage.FadeTo(1, StampTime).From(StampAlpha);
        stateImage.Object.Scaled(StampScale).ScaleTo(1, StampTime);
        claimEffect.Play();
    }
}

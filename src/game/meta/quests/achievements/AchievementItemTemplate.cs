/// <summary>
/// Builds the row that AchievementItem drives. Each As call stores a part in a field of the item,
/// and With attaches the item to the finished group. Texts and the quest's icon start empty, for
/// Init to fill.
/// </summary>
static class AchievementItemTemplate
{
    /// <summary>
    /// The title is scaled down to 0.7, so its width is divided by that first: 4 / 0.7 is about
    /// 5.71, which shows as 4 again, the width of the description.
    /// </summary>
    const float TextX = -2.35f, TextWidth = 4, RewardX = 2.95f, TitleScale = 0.7f;

    static readonly Color Yellow = Color.Hex(0xffeb04);

    public static SceneObject Build()
    {
        var item = new AchievementItem();
        // The claim group and the claimed group stand at the same RewardX, as ShowClaimed shows
        // just one of them at a time.
        return Kit.Group(PoolItems.Achievement,
            Kit.Sliced("plank", 8.5f, 2.85f),
            Kit.Sliced("card", 1.55f, 1.55f).At(-3.28f, 0.05f),
            Kit.Icon(null, 1.2f).At(-3.28f, 0.05f).As(out item.icon),
            Kit.Caption("", 0.56f, TextWidth / TitleScale, align: Align.Left).Named("Title")
                .Scaled(TitleScale).At(TextX, 0.82f).As(out item.title),
            Description(item).At(TextX, 0.08f),
            Bar(item).At(TextX + TextWidth / 2, -0.72f),
            Kit.Group("reward",
                Kit.Icon(PrizeSprites.Coin, 0.75f).At(-0.55f, 0.62f),
                Kit.Caption("", 0.36f, 1.1f, align: Align.Left).Tinted(Yellow)
                    .At(-0.1f, 0.62f).As(out item.rewardAmount),
                Kit.Button("Claim", Tone.Green, item.OnClickClaim, 2.15f, 1.05f).At(0, -0.48f).As(out item.claimButton))
                .At(RewardX, 0).As(out item.claimBtnRoot),
            Kit.Group("claimed",
                Kit.Shine(1.9f).As(out item.glows),
                Kit.Caption("Claimed", 0.22f).At(0, -0.82f).As(out item.claimedBG),
                Kit.Picture("stamp_claimed").As(out item.claimedBadge),
                Kit.Effect(Effects.Burst).At(0, 0, -5).As(out item.claimEffect))
                .At(RewardX, 0.2f).As(out item.claimedRoot),
            Kit.Picture("badge_new").Turned(12).At(-3.55f, 1.05f).As(out item.newBadge)).With(item);
    }

    static SceneObject Description(AchievementItem item)
    {
        var text = Kit.Text("", 0.25f, TextWidth, 0.75f, Align.Left).Tinted(Yellow).As(out item.desc);
        // The label exists only once the As call above has stored it, so its style is set in a
        // second step.
        item.desc.Style = Palette.OnWood;
        return text;
    }

    /// <summary>
    /// The fill keeps its size. Progress shows through the cover, whose width Init scales from 1
    /// for no progress down to 0 for a full bar.
    /// </summary>
    static SceneObject Bar(AchievementItem item) => Kit.Group("bar",
        Kit.Picture("quest_bar_fill"),
        Kit.Picture("quest_bar_cover").At(1.93f, 0).As(out item.progressMask),
        Kit.Picture("quest_bar_frame"),
        Kit.Caption("", 0.23f).Tinted(Yellow).As(out item.progressText));
}

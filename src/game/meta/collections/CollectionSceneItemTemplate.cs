/// <summary>
/// Builds the objects of one collection row and hands the parts that change to its
/// CollectionSceneItem. Build creates the component first, lets Title, Collectable and Reward store
/// their labels and pictures in its fields, and attaches it to the finished group. Whatever depends
/// on the package starts empty here and is filled by CollectionSceneItem.Init, so every field must
/// be assigned before that runs.
/// </summary>
static class CollectionSceneItemTemplate
{
    static readonly Color CountInk = Color.Bytes(11, 137, 149);

    public static SceneObject Build()
    {
        var row = new CollectionSceneItem();
        // The group carries the same pool name that CollectionSceneHandler asks AppPool for. The
        // "Claimed" heading ends up at -0.85 - 0.9 = -1.75, the height of the Claim button, whose
        // place it takes when SetCollectionState swaps the two.
        return Kit.Group(PoolItems.Collection,
            Kit.Sliced("panel", 10.4f, 5.4f).At(0, -0.25f),
            Title(row).At(0, 2.25f),
            Kit.Group("collectables",
                    Enumerable.Range(0, row.collections.Length).Select(kind => Collectable(row, kind)))
                .At(-1.45f, -0.48f),
            Reward(row).At(3.1f, 0.15f),
            Kit.Button("Claim", Tone.Green, row.OnClickClaim, width: 2.7f, height: 1.1f)
                .At(3.1f, -1.75f).As(out row.claimBtnRoot),
            Kit.Group("claimed",
                Kit.Heading("Claimed", 0.4f, 2.6f).At(0, -0.9f),
                Kit.Icon("stamp_claimed", 1.05f).At(1.05f, 0.1f).As(out row.stateImage))
                    .At(3.1f, -0.85f).As(out row.claimedRoot),
            Kit.Effect(Effects.Burst with { Burst = 30, Colors = Effects.Festive, Speed = (4, 10) })
                .At(3.1f, 0.15f, -1).As(out row.claimEffect))
            .With(row);
    }

    static SceneObject Title(CollectionSceneItem row)
    {
        // The side is -1 or 1 and mirrors the ornaments about the title's centre. Firefly must
        // stay first and snow second, as SetSubWingByIndex picks them by place.
        static SceneObject[] SubWings(int side) =>
        [
            Kit.Picture("sub_wing_firefly").At(side * 3.4f, 0.3f),
            Kit.Picture("sub_wing_snow").At(side * 3.35f, 0.55f).Scaled(0.75f),
        ];

        // The assignments inside the list do two things at once: they keep each array for the row
        // and spread its objects among the title's children.
        return Kit.Group("title",
        [
            Kit.Sliced("plank", 10, 1.6f).Scaled(0.8f),
            Kit.Caption("", 0.5f, 5.6f).At(0, 0.06f).As(out row.titleText),
            .. row.leftSubWing = SubWings(-1),
            .. row.rightSubWing = SubWings(1),
            Kit.Picture(null).As(out row.leftWing),
            Kit.Picture(null).As(out row.rightWing),
        ]);
    }

    /// <summary>
    /// Kinds fill two columns and two rows: kind 1 sits at (1.52, 0.94), kind 2 at (-1.52, -0.94).
    /// The parts are stored under the kind's index, which SetCollectionState uses to find them
    /// again.
    /// </summary>
    static SceneObject Collectable(CollectionSceneItem row, int kind) => Kit.Group("collectable",
            Kit.Inset(2.9f, 1.74f),
            Kit.Icon(null, 1.3f).At(-0.72f, 0).As(out row.collections[kind]),
            Kit.Line("", 0.32f, 1.3f).Tinted(CountInk).At(0.66f, 0.26f).As(out row.counts[kind]),
            Kit.Bar(1.9f).Scaled(0.68f).At(0.66f, -0.28f).As(out row.progressBars[kind]))
        .At(kind % 2 == 0 ? -1.52f : 1.52f, kind < 2 ? 0.94f : -0.94f);

    /// <summary>
    /// The glow group holds both the shine and the twinkle, so switching claimableGlow shows or
    /// hides them together.
    /// </summary>
    static SceneObject Reward(CollectionSceneItem row) => Kit.Group("reward",
        Kit.Sliced("card_gold", 2.7f, 2.4f),
        Kit.Sliced("rounded", 2.36f, 2.06f).Tinted(Color.White.WithAlpha(0.85f)),
        Kit.Group("glow", Kit.Shine(3.6f), Kit.Effect(Effects.Twinkle, autoPlay: true).At(0, 0, -0.5f))
            .As(out row.claimableGlow),
        Kit.Icon(null, 1.95f).As(out row.rewardImage));
}

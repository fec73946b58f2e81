/// <summary>A prize's card, hanging from its pin on the month's bar at the origin.</summary>
static class DailyGameRewardTemplate
{
    /// <summary>
    /// Heights are measured from the pin. The card is centred at -1.98 and 3.15 tall, so it reaches
    /// from about -0.4 to -3.56, and Foot lies inside its lower end.
    /// </summary>
    const float Width = 2.3f, Height = 3.15f, Middle = -1.98f, Foot = -2.98f;

    /// <summary>
    /// The prize picture and the stamp each sit in a group with a scale of its own, because
    /// DailyGameRewardItem overwrites the scale of the picture inside: a coin at 0.85 appears at
    /// 0.85 * 1.22, about 1.04. The button and the "Claimed" tag share Foot, and SetUI shows one of
    /// them at a time.
    /// </summary>
    public static SceneObject Build(DailyGameRewardItem item) => Kit.Group("prize",
        Kit.Sliced("rounded", 0.64f, 1.6f).Tinted(Palette.Bark).Scaled(0.2f, 0.4f).At(0, -0.3f),
        Kit.Picture("wheel_light_off").Scaled(1.1f),
        Kit.Sliced("card", Width, Height).At(0, Middle),
        Kit.Group("glow", Kit.Sliced("card_gold", Width, Height), Kit.Effect(Effects.Twinkle, autoPlay: true).At(0, 0, -1))
            .At(0, Middle).As(out item.claimableGlow),
        Kit.Heading("", 0.3f, Width - 0.5f).At(0, -0.8f).As(out item.dayText),
        Kit.Group("image", Kit.Picture(null).As(out item.rewardImage)).At(0, -1.76f).Scaled(1.22f),
        Kit.Caption("", 0.44f, 2.4f, align: Align.Right).At(0.98f, -2.25f).Scaled(0.75f).As(out item.rewardAmount),
        Kit.Group("stamp", Kit.Picture("stamp_claimed").As(out item.stateImage)).At(0.55f, -2.1f).Scaled(0.65f),
        Kit.Button("Claim", Tone.Green, item.OnClickClaim, 1.95f, 0.76f).At(0, Foot).As(out item.claimBtnRoot),
        Kit.Group("claimed", Kit.Sliced("price_tag", 1.9f, 0.64f), Kit.Heading("Claimed", 0.26f, 1.6f)).At(0, Foot).As(out item.claimedRoot),
        Kit.Effect(Effects.Burst).At(0, Middle, -2).As(out item.claimEffect)).With(item);
}

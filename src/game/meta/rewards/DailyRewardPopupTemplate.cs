/// <summary>Today's prize in the light, over the week's seven cards.</summary>
static class DailyRewardPopupTemplate
{
    /// <summary>
    /// Step runs from centre to centre and includes the gap, so a common card is 2.08 - 0.14 = 1.94
    /// wide.
    /// </summary>
    const float Step = 2.08f, CardHeight = 2.55f, Gap = 0.14f;
    /// <summary>
    /// Four cards fill the first row. The second holds three, of which the last takes two places.
    /// </summary>
    const int FirstRow = 4;

    static readonly Color DayInk = Color.Bytes(11, 137, 149);

    /// <summary>
    /// There is no close handler, so the popup is left through one of the claim buttons. The parts
    /// stored here are filled when the popup is entered, hence it must be built first.
    /// </summary>
    public static SceneObject Build(DailyRewardPopupHandler popup) =>
        Kit.Popup(Screens.DailyRewardPopup, popup, title: "Daily Reward", height: 14.8f, onClose: null,
        [
            Kit.Line("Come back for all seven gifts!", 0.38f, 7.8f).At(0, 5.75f),
            Kit.Shine(5.4f).At(0, 3.2f, 1),
            Kit.Group("today",
                Kit.Group("prize", Kit.Icon(null, 1.9f).As(out popup.todayReward)).With(new PuddingAnimation()),
                Kit.Caption("", 0.4f).At(0.4f, -0.8f, -0.1f).As(out popup.todayAmount)).At(0, 3.4f).Scaled(1.8f),
            Kit.Effect(Effects.Twinkle with { Area = new(4.5f, 3) }, autoPlay: true).At(0, 3.3f, -1),
            Kit.Group("mascot", MascotTemplate.Build(MascotStates.Wave).As(out popup.mascot)).At(-3.1f, 1.15f).Scaled(0.68f),
            .. popup.days.Select(Card),
            Kit.Button("Claim", Tone.Green, popup.OnClickClaim, width: 3.5f).At(-2.35f, -5.7f),
            Kit.Button("Claim x2", Tone.Orange, popup.OnClickDouble, width: 4.5f, icon: "glyph_video").At(1.85f, -5.7f).As(out popup.doubleBtn),
        ], width: 9.8f);

    // The last day's card is twice as wide, to hold a gift box and fill its row.
    static SceneObject Card(DailyRewardItem day)
    {
        // Index 5, for example, gives row 1 and column 1.
        var (row, column) = Math.DivRem(day.Index, FirstRow);
        var isLast = day.Index == Data.GameData.REWARD_DAYS - 1;
        // The last card is 2 * 2.08 - 0.14 = 4.02 wide and shifted right by half a step, 1.04. It
        // so covers its own column and the next, while the texts stay centred on its own column.
        var card = Kit.Group($"day{day.Index}",
            Kit.Sliced("card", (isLast ? 2 : 1) * Step - Gap, CardHeight).At(isLast ? Step / 2 : 0, 0).As(out day.card),
            Kit.Line($"Day {(day.Index + 1).Plain()}", 0.29f, 1.6f).Tinted(DayInk).At(0, 0.86f),
            Kit.Icon(null, 1.25f).At(0, -0.03f).As(out day.itemImage),
            Kit.Line("", 0.32f, 1.6f).At(0, -0.86f).As(out day.amountText),
            Kit.Icon(null, 0.95f).At(0.4f, -0.15f).As(out day.claimCheck));
        // At 1.88 the box lies in the added right half, clear of the day's own picture and amount.
        if (isLast)
            card.Holding(Kit.Icon("giftbox", 2).At(Step - 0.2f, 0));
        // Subtracting 1.5 centres the four columns: they stand at -3.12, -1.04, 1.04 and 3.12. The
        // rows stand at -0.5 and -3.19.
        return card.At((column - (FirstRow - 1) / 2f) * Step, -0.5f - row * (CardHeight + Gap)).With(day);
    }
}

/*
 * Counts the seconds for which the film has been on screen and pays the reward when they reach
 * Length. Build lays out the card and fills the bar and countdown fields, which OnCreate and then
 * OnFrame update through ShowProgress. Closing the card early ends the count, so no reward is
 * reported.
 */
using System.Globalization;
using static Pairlume.Local.CardParts;

namespace Pairlume.Local;

/// <summary>The rewarded "video": a short film over a progress bar. It pays only at its end.</summary>
public sealed class VideoCard : FullScreenCard
{
    public const string Name = "AdVideo";

    /// <summary>In seconds.</summary>
    public const float Length = 5;

    const float BarWidth = 6.5f, BarHeight = 0.38f;

    Picture bar = null!;
    Label countdown = null!;
    float played;
    int secondsLeft;

    VideoCard(HouseAd ad) : base(ad) { }

    internal static SceneObject Build(HouseAd ad)
    {
        var card = new VideoCard(ad);
        return card.Cover(Name,
            Sliced("panel", 10, 13.6f).At(0, -0.2f),
            PairFilm.Build().At(0, 1.85f),
            Board("Pairlume TV").At(0, 6.5f),
            Sliced("bar_track", BarWidth + 0.12f, 0.5f).At(-0.7f, -2.6f).Holding(
                Sliced("bar_fill", BarHeight, BarHeight).At(-BarWidth / 2, 0).As(out card.bar)),
            Image("round_blue").At(3.45f, -2.6f).Scaled(0.8f).Holding(
                Heading("", 0.6f, 1, Color.Hex(0x14508f)).As(out card.countdown)),
            Text(Tip.Next().Text, 0.4f, 8, 2.3f).At(0, -4.7f),
            Heading("Watch to the end for your reward", 0.4f, 10, Color.Hex(0x0f3d2c)).At(0, -7.9f),
            CloseButton(card.Close).At(4.6f, 6.3f));
    }

    protected override void OnCreate()
    {
        // With the pivot on its left edge, the bar grows to the right only.
        bar.Pivot = new(0, 0.5f);
        ShowProgress();
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsClosing)
            return;

        // Frame by frame, so that time spent minimised is not time watched.
        played = Math.Min(Length, played + Clock.RealDelta);
        ShowProgress();
        if (played < Length)
            return;

        // The listener hears of the reward before the card starts to close.
        Ad.Listener?.OnCompleted();
        Ad.Listener?.OnRewarded();
        Close();
    }

    void ShowProgress()
    {
        // The bar starts as a square of 0.38 and not at zero width; halfway it is 3.44 wide.
        bar.Size = new(float.Lerp(BarHeight, BarWidth, played / Length), BarHeight);
        // Rounded up, so 4.2 s left reads 5, and 0 appears only at the end. The text is set only
        // when the number changes.
        var left = (int)MathF.Ceiling(Length - played);
        if (left != secondsLeft)
            (secondsLeft, countdown.Text) = (left, left.ToString(CultureInfo.InvariantCulture));
    }
}

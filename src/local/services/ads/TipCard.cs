/*
 * Shows the next tip on a full-screen card and stops the game clock while the card exists. Build
 * creates the component first, so that the layout can fill its mascot field and both buttons can
 * call its Close. OnCreate saves the clock's scale and OnDestroy puts it back.
 */
using static Pairlume.Local.CardParts;

namespace Pairlume.Local;

/// <summary>The interstitial. Game time stands still behind it, so that no stage runs out unseen.</summary>
public sealed class TipCard : FullScreenCard
{
    public const string Name = "AdInterstitial";

    const float PictureSize = 2.2f, PictureGap = 2.3f;

    SceneObject mascot = null!;
    float timeScale;

    TipCard(HouseAd ad) : base(ad) { }

    internal static SceneObject Build(HouseAd ad)
    {
        var (card, tip) = (new TipCard(ad), Tip.Next());
        // Centres the row: three pictures stand at -2.3, 0 and 2.3, two at -1.15 and 1.15.
        var middle = (tip.Pictures.Length - 1) / 2f;
        return card.Cover(Name,
            Image("mascot").At(0, 6.1f).Scaled(1.35f).As(out card.mascot),
            Sliced("panel", 9.4f, 10.4f).At(0, -1.4f),
            Board(tip.Title).At(0, 3.7f),
            Sliced("inset", 7.6f, 3).At(0, 0.9f).Holding(
                tip.Pictures.Select((sprite, i) => Icon(sprite, PictureSize).At((i - middle) * PictureGap, 0))),
            Text(tip.Text, 0.42f, 7.6f, 2.6f).At(0, -2.3f),
            Sliced("button_green", 4.4f, 1.4f).At(0, -4.9f)
                .Holding(Heading("Play On", 0.55f, 3.6f, Color.Hex(0x2a6a14)).At(0, 0.08f))
                .Pressable("Play On", new(4.4f, 1.4f), card.Close),
            CloseButton(card.Close).At(4.3f, 3.5f));
    }

    protected override void OnCreate()
    {
        (timeScale, Clock.Scale) = (Clock.Scale, 0);
        // Game time has just been stopped, so only a real-time tween still moves.
        mascot.MoveYTo(mascot.LocalPosition.Y + 0.15f, 0.9f).Eased(Ease.InOutSine).Yoyo().InRealTime();
        base.OnCreate();
    }

    protected override void OnDestroy() => Clock.Scale = timeScale;
}

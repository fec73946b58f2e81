/*
 * Builds the banner's scene tree and keeps it fitted to the window while it shows one tip after
 * another. Build fills the fields as it puts the tree together, and the component's callbacks rely
 * on them: enabling fits the strip and listens for resizes, and creation starts the endless
 * sequence of tips.
 */
using static Pairlume.Local.CardParts;

namespace Pairlume.Local;

/// <summary>The banner: a slim strip of paper along the window's edge, with a new tip now and then.</summary>
public sealed class BannerCard(bool onBottom) : Component
{
    public const string Name = "AdBanner";

    const float Height = SmartBanner.Reach;
    const float TipTime = 30, FadeTime = 0.25f;

    /// <summary>
    /// Set by Build through As, so a card made with the constructor alone has none of these.
    /// </summary>
    SceneObject strip = null!, message = null!;
    Picture paper = null!, icon = null!;
    Solid wood = null!;
    Label text = null!;

    internal static SceneObject Build(bool onBottom)
    {
        var card = new BannerCard(onBottom);
        // The wood, its collider and the paper start without a size, which Fit gives them.
        return Root(Name, BannerDepth).With(card).Holding(
            new SceneObject("strip").As(out card.strip)
                .With(new Solid { Color = Color.Hex(0x8a4a1c) }, new BoxCollider(0, 0)).As(out card.wood).Holding(
                    Sliced("card", 0, 0).As(out card.paper),
                    Icon("mascot", 1.02f).At(-4.75f, 0.02f),
                    new SceneObject("message").As(out card.message).Holding(
                        Text("", 0.32f, 8.2f, 0.8f).At(0, 0.02f).As(out card.text),
                        Icon("mascot", 0.84f).At(4.75f, 0.02f).As(out card.icon))));
    }

    protected override void OnCreate() => StartSequence(CoTurnTips());

    protected override void OnEnable()
    {
        Display.Resized += Fit;
        // A resize goes unheard while the card is disabled, so it is fitted anew at each enabling.
        Fit();
    }

    protected override void OnDisable() => Display.Resized -= Fit;

    void Fit()
    {
        const float Rim = 0.06f;
        var view = Object.Require<Camera>().View;
        // From pixels to the camera's units: 100 pixels of a window 1000 high, in a view 10 units
        // high, make 1 unit.
        var height = SmartBanner.HeightInPixels * view.Height / Display.Height;
        strip.SetActive(height > 0);
        // Returning here also keeps the scale above zero, by which the size is divided below.
        if (height <= 0)
            return;

        // In a narrow window the lettering stays at its size and only the paper grows.
        var scale = Math.Min(height / Height, view.Width / Camera.DesignView.X);
        // Measured in the strip's own units, before its scale: a view 6 wide at scale 0.5 gives
        // 12, which shows as 6 again.
        var size = new Vector2(view.Width, height) / scale;
        strip.At(0, onBottom ? view.Y + height / 2 : view.YMax - height / 2).Scaled(scale);
        wood.Size = strip.Require<BoxCollider>().Size = size;
        paper.Size = size - new Vector2(2 * Rim);
    }

    IEnumerator<Wait> CoTurnTips()
    {
        while (true)
        {
            var tip = Tip.Next();
            (text.Text, icon.SpriteName) = (tip.Brief, tip.Pictures[0]);
            message.OpacityTo(1, FadeTime);
            // The fade-in runs within this wait, so of the 30 seconds a tip has 29.75 at full
            // strength.
            yield return Wait.Seconds(TipTime);
            // Waiting for the fade to end lets the next tip be put in while the message can't be
            // seen.
            yield return Wait.For(message.OpacityTo(0, FadeTime));
        }
    }
}

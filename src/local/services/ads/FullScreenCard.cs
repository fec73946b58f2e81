using static Pairlume.Local.CardParts;

namespace Pairlume.Local;

/// <summary>A card that covers the game and takes every touch, until its button or the back key closes it.</summary>
public abstract class FullScreenCard : Component
{
    const float FadeTime = 0.15f;
    const float Everywhere = 10_000;

    static readonly Color Forest = Color.Hex(0x1c6349);

    private protected FullScreenCard(HouseAd ad) => Ad = ad;

    private protected HouseAd Ad { get; }

    protected bool IsClosing { get; private set; }

    /// <summary>The card's whole tree, with its own things in front of slowly turning rays.</summary>
    protected SceneObject Cover(string name, params IEnumerable<SceneObject> things) =>
        Root(name, FullScreenDepth).With(this).Holding(
        [
            new SceneObject("cover").With(new Solid { Color = Forest }, new BoxCollider(Everywhere, Everywhere)),
            Image("fx_rays").At(0, 1).Scaled(3.6f).Tinted(Color.Hex(0x7fe0a8).WithAlpha(0.35f)),
            .. things,
        ]);

    /// <summary>The fade also keeps the key that closed the card from reaching the screen below.</summary>
    protected void Close()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Tweens.Kill(Object);
        Object.OpacityTo(0, FadeTime).InRealTime().OnComplete(Ad.Close);
    }

    protected override void OnCreate()
    {
        const float RaysTurnTime = 60;
        Object.Opacity = 0;
        Object.OpacityTo(1, FadeTime).InRealTime();
        Object.Find("fx_rays")!.TurnTo(-360, RaysTurnTime).Eased(Ease.Linear).Looped().InRealTime();
        Ad.Listener?.OnOpening();
    }

    protected override void OnFrame()
    {
        if (Input.BackWentUp)
            Close();
    }
}

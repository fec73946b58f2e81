/*
 * Shows an achieved quest's title on a pooled card with a shimmer. Init must run each time a card
 * leaves the pool, because the announcement fades its parts to nothing before it is given back.
 * The effect is started and stopped from outside, by the sequence that moves the card.
 */
using MahjongCore.Quest;

/// <summary>The card that names an achieved quest.</summary>
public sealed class QuestBanner : GameRecycleBin
{
    const float UnlockedAlpha = 0.88f;

    public Picture iconBG = null!;
    public Label unlocked = null!, questTitle = null!;
    public Particles shine = null!;
    public Color iconBGColor = Color.Bytes(119, 77, 18, 38);

    public void Init(Quest quest)
    {
        // The title gets a single line here, so its line breaks become spaces.
        questTitle.Text = quest.Title.ReplaceLineEndings(" ");
        // Undoes the fade of the last showing, part by part; the small heading gets 0.88 and the
        // others 1.
        foreach (var part in Object.GetAllBelow<ITinted>())
            part.Color = part.Color.WithAlpha(part == unlocked ? UnlockedAlpha : 1);
        // Must follow the loop, which has just made the disc opaque too. Its own alpha is 38 of
        // 255, about 0.15.
        iconBG.Color = iconBGColor;
    }

    public void PlayBannerEffect() => StartShineEffect();

    public void StopBannerEffect() => StopShineEffect();

    public void StartShineEffect() => shine.Play();

    public void StopShineEffect()
    {
        shine.Stop();
        // Stop alone would leave the particles already in the air, so Clear removes them before
        // the card fades.
        shine.Clear();
    }
}

static class QuestBannerTemplate
{
    public static SceneObject Build()
    {
        var banner = new QuestBanner();
        return Kit.Group(PoolItems.QuestBanner,
            Kit.Sliced("card_gold", 9.2f, 2.3f),
            Kit.Icon("disc", 1.85f).At(-3.35f, 0).As(out banner.iconBG),
            Kit.Icon("icon_trophy", 1.5f).At(-3.35f, 0),
            Kit.Effect(Effects.Twinkle with { Area = new(9, 2.3f), Rate = 14 }).As(out banner.shine),
            Kit.Heading("Achievement unlocked!", 0.33f).At(0.95f, 0.5f).As(out banner.unlocked),
            Kit.Line("", 0.56f, 6.3f).At(0.95f, -0.3f).As(out banner.questTitle),
            Kit.Picture("leaf_pair").At(-4.5f, 1).Scaled(0.8f),
            Kit.Picture("leaf").At(4.6f, -0.9f)).With(banner);
    }
}

using MahjongCore;

/// <summary>A silent notice over a board that is being shuffled. The board opens and closes it.</summary>
public sealed class ShufflingPopupHandler : PopupHandler
{
    public override void OnEnterPopup(object param) { }

    public override void OnLeavePopup() { }
}

static class ShufflingPopupTemplate
{
    public static SceneObject Build(ShufflingPopupHandler popup)
    {
        var notice = Kit.Group("notice",
            Kit.Sliced("panel", 7, 2.7f),
            Kit.Icon(PrizeSprites.Item(Boosters.SHUFFLE), 1.3f).At(-2, 0.05f)
                .With(new PuddingAnimation { targetScale = new(1.15f, 0.85f), duration = 0.5f }),
            Kit.Line("Shuffling...", 0.52f, 3.9f).Named("desc").At(0.8f, 0.05f)).With(new PopIn());

        // It is gone again in a moment, and a veil would only blink.
        var member = Kit.BarePopup(Screens.ShufflingPopup, popup, [notice], DIRECTION.NONE);
        member.Find("veil")!.Off();
        return member;
    }
}

/// <summary>
/// Builds the objects of package select and ties them to its handler. The handler's fields are
/// filled along the way, so Build has to come before OnEnterScene. The mascot's holder lies inside
/// the contents and therefore scrolls with the pages, while its opacity is set from the Scrolled
/// event.
/// </summary>
static class PackageSceneTemplate
{
    /// <summary>
    /// CornerX serves both upper corners, negated for the wheel on the left.
    /// </summary>
    const float PageLength = 10, CornerX = 4.5f, CornerY = 7.45f, LabelY = -1;

    public static SceneObject Build(PackageSceneHandler screen)
    {
        var root = SelectSceneTemplate.Build(Screens.PackageScene, screen, new PageScroller { PageGap = PageLength },
            Kit.Group("contents", screen.mascotHolder = Kit.Group("mascot")).At(0, 0, -1).As(out screen.contents),
            [
                PackageEffects.Build(out screen.effectItems).At(0, 0, 6),
                Kit.PoppingIn(Kit.Counter("star_on", 3.6f).Scaled(1.25f)).At(0.15f, -4.65f)
                    .As(out screen.starCount).As(out screen.starCountRoot),
                Kit.Caption("Coming soon!", 0.8f).At(0, 1).Off().As(out screen.comingSoon),
                Attraction("Wheel", "icon_wheel", screen.OnClickDailySpin).At(-CornerX, CornerY)
                    .As(out screen.dailySpinButton),

                // The two offers are never on together, and share a corner. Their labels count down.
                Attraction("Starter Pack", "icon_starter_pack", screen.OnClickStarterPack).At(CornerX, CornerY)
                    .As(out screen.starterPackTime).As(out screen.starterPackButton),
                Attraction("Weekend Sale", "icon_weekend_sale", screen.OnClickWeekendSale).At(CornerX, CornerY)
                    .As(out screen.weekendSaleTime).As(out screen.weekendSaleButton),
            ]);

        // Comes after the tree is built, since screen.pager must be set by then. A press puts the
        // effects out and a release may bring them back.
        var area = screen.pager.Object.Require<ScrollArea>();
        area.Pressed += screen.OnDownPager;
        area.Released += screen.OnUpPager;
        area.Scrolled += screen.OnScrollPager;
        return root;
    }

    /// <summary>
    /// Makes a button that starts switched off; SetDailySpinButton and SetOfferButton decide when
    /// it appears.
    /// </summary>
    static SceneObject Attraction(string label, string icon, Action onClick)
    {
        var button = Kit.IconButton(label, icon, onClick, size: 1.35f);
        // Relies on Kit.IconButton naming its children "icon" and "label"; under other names these
        // lookups would find nothing and fail.
        button.Find("icon")!.With(new PuddingAnimation { targetScale = new(1.08f, 0.94f) });
        button.Find("label")!.At(0, LabelY).Require<Label>().Style = TextStyle.Plain;
        // The pill takes the same LabelY as the label, so the two move together.
        return button.Off().Holding(
            Kit.Sliced("pill", 3.2f, 0.8f).Scaled(0.62f).At(0, LabelY, 0.1f),
            Kit.Icon("fx_rays", 2.6f).At(0, 0, 0.5f).With(new AnimateShine()));
    }
}

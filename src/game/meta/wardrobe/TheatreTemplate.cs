/// <summary>The wardrobe's little theatre, 10.6 by 8.6 units. Its curtains part each time it is switched on.</summary>
static class TheatreTemplate
{
    const float Floor = -2.1f, CurtainTravel = 5.1f;
    /// <summary>
    /// Set 0.94 apart, the eleven lights span 9.4 units from the first centre to the last.
    /// </summary>
    const int Footlights = 11;

    /// <summary>
    /// Everything in the inside group is clipped to this, parted curtains included. The frame, the
    /// lights and the ribbon lie outside that group and are not cut.
    /// </summary>
    static readonly Rect Opening = Rect.Around(default, new(10, 7.6f));

    public static SceneObject Build(SceneObject performer) => Kit.Group("theatre",
        Kit.Group("inside",
            Kit.Picture("stage_room"),
            Kit.Picture("stage_mirror").At(-2.95f, -1.9f),
            Kit.Picture("stage_hat_stand").At(2.95f, -1.9f),
            Kit.Picture("stage_podium").At(0, Floor),
            Kit.Picture("stage_beam").At(0, 3.5f),
            Kit.Effect(Effects.Twinkle with { Area = new(4.4f), Rate = 3 }, autoPlay: true).At(0, 0.3f),
            performer.At(0, Floor, -1),
            Curtain(side: -1),
            Curtain(side: 1)).With(new Clip(Opening)),
        Kit.Picture("stage_frame").At(0, 0, -3),
        Kit.Row(0.94f, [.. Enumerable.Range(0, Footlights).Select(_ => Kit.Picture("wheel_light_on").Scaled(0.8f))])
            .At(0, -3.82f, -3),
        Kit.Ribbon("Wardrobe").Scaled(0.8f).At(0, 3.6f, -3));

    /// <summary>
    /// One picture serves both sides: side -1 keeps it as drawn and sends it to x -5.1, side 1
    /// mirrors it and sends it to 5.1. The opening ends at 5, so each curtain's origin comes to
    /// rest just past the edge. Depth -2 puts it between the performer at -1 and the frame at -3.
    /// </summary>
    static SceneObject Curtain(int side)
    {
        var curtain = Kit.Picture("stage_curtain").Scaled(-side, 1).At(0, 0, -2);
        return curtain.With(new Animator(curtain)
            .State("part", () => curtain.MoveXTo(side * CurtainTravel, 0.8f).Delayed(0.1f).Eased(Ease.InOutSine)));
    }
}

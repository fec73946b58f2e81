/// <summary>A mission's counter. In a popup it is about 1.6 wide and 2 high.</summary>
public static class MissionTemplate
{
    /// <summary>
    /// Set on the picture, because LayOutIcon overwrites the scale of its object.
    /// </summary>
    const float IconScale = 1.9f;

    /// <summary>
    /// LayOutText scales these fonts by 0.35 in a popup and by 0.9 on the card, so the sizes come
    /// out as 0.42 and 0.54.
    /// </summary>
    static readonly MissionItem.Font PopupFont = new(Size: 1.2f, Width: 5.6f, TextStyle.Plain, Palette.Ink);
    static readonly MissionItem.Font CardFont = new(Size: 0.6f, Width: 2.1f, TextStyle.Plain, Palette.Ink);

    static readonly ParticleStyle Ring = Effects.Ring with { Colors = [Color.Hex(0x8be04a)] };

    /// <summary>
    /// The state picture stays off until ShowState gives it a sprite.
    /// </summary>
    public static SceneObject Build()
    {
        var item = new MissionItem { normalFont = PopupFont, playUIFont = CardFont };
        return Kit.Group(PoolItems.Mission,
            Kit.Group("icon").With(new Picture { Scale = new(IconScale) }).As(out item.icon),
            Kit.Caption("", size: 0.37f).As(out item.goalText),
            Kit.Picture(null).Named("state").Off().As(out item.stateImage),
            Kit.Effect(Ring).At(0, 0.4f, -1).As(out item.completeEffect),
            Kit.Effect(Effects.Burst).At(0.5f, 0, -1).As(out item.completeEffect2)).With(item);
    }
}

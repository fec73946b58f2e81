/// <summary>The wheel in its rim of lights, over whichever of three buttons applies.</summary>
static class DailySpinPopupTemplate
{
    /// <summary>
    /// An even count lets the odd and even lights alternate all the way round; with an odd one, two
    /// neighbours would light together where the ring closes.
    /// </summary>
    const int LightCount = 16;
    const float LightRadius = 4.02f, ButtonY = -5.6f, ButtonWidth = 4.8f;

    /// <summary>
    /// Building also fills the handler's fields through the out arguments, so it must be done
    /// before the handler's SetBusy or SetUI touches them. The three buttons share one position and
    /// rely on SetUI to show a single one.
    /// </summary>
    public static SceneObject Build(DailySpinPopupHandler popup)
    {
        var root = Kit.Popup(Screens.DailySpinPopup, popup, title: "Lucky Wheel", height: 14.6f, onClose: popup.OnClickClose,
        [
            Wheel(popup.wheel).At(0, 0.95f).Scaled(0.98f),
            Kit.Line("", 0.38f, 8).At(0, -4.15f).As(out popup.hint),
            Kit.Button("Spin!", Tone.Green, popup.OnClickSpinBtn, ButtonWidth).At(0, ButtonY).As(out popup.spinBtn),
            Kit.Button("Spin Again", Tone.Orange, popup.OnClickAdSpinBtn, ButtonWidth + 0.6f, icon: "glyph_video").At(0, ButtonY).As(out popup.adSpinBtn),
            Kit.Button("Done", Tone.Blue, popup.OnClickClose, ButtonWidth).At(0, ButtonY).As(out popup.spinCloseBtn),
            Kit.Blocker().At(0, 0, -50).As(out popup.blocker),
        ], width: 10.2f);
        // Kit.Popup makes this button itself, so it is looked up by its path, which must match the
        // names used there.
        popup.closeBtn = root.Find("panel/frame/Close")!;
        return root;
    }

    /// <summary>What stands on a wedge of the face, upright when it is under the pointer.</summary>
    public static SceneObject Wedge(WheelSlot slot, int index) => Kit.Group($"slot{index}",
        Kit.Icon(slot.ImageName, slot.IsCoins ? 1.15f : 1.4f).At(0, 2.75f),
        Kit.Caption($"x{slot.Amount.Plain()}", 0.38f, 1.15f).At(0, 1.78f)).Turned(index * PrizeWheel.SlotAngle);

    /// <summary>
    /// Only the face becomes wheelRoot and turns, carrying the wedges added to it later. The rim,
    /// lights, hub and pointer are its siblings and stay still.
    /// </summary>
    static SceneObject Wheel(PrizeWheel wheel)
    {
        var lights = Kit.Group("lights", Enumerable.Range(0, LightCount).Select(Light));
        wheel.lights.AddRange(lights.GetAllBelow<Picture>());
        return Kit.Group("wheel",
            Kit.Group("face", Kit.Picture("wheel_face")).As(out wheel.wheelRoot),
            Kit.Picture("wheel_rim"),
            lights,
            Kit.Picture("wheel_hub"),
            Kit.Picture("wheel_pointer").Named("pointer").At(0, 4.4f).As(out wheel.pointer)).With(wheel);
    }

    static SceneObject Light(int index)
    {
        // Light 0 sits at the far right and the rest follow anticlockwise: index 4 of 16 is a
        // quarter turn, at the top.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / LightCount);
        return Kit.Picture(PrizeWheel.LightOff).At(LightRadius * cos, LightRadius * sin);
    }
}

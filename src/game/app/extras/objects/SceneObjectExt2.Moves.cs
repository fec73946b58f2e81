/*
 * Moves, turns and scales scene objects with tweens, which are returned so that the caller can add
 * to them. Each tween is preceded by Idle, which completes and kills what still runs on the
 * object, so that offsets are measured from where the earlier tween ends. The relative slides work
 * out a target and pass it on to an absolute one, and the turns by Round, RoundX and RoundY share
 * Spin. Effects with a fade are joined by Together, which plays its parts at the same time.
 */
namespace Vorn;

public static partial class SceneObjectExt2
{
    const float FullTurn = 360;
    const float PopSwell = 1.2f;
    const float PopTime = 0.2f;
    const float FadeScale = 2;

    extension(SceneObject obj)
    {
        /// <summary>
        /// Whole turns about z. A negative duration loops them, each loop as long as the duration's size, as often as
        /// its whole part says: −3 three times, −1 for ever.
        /// </summary>
        public Tween Round(float count, float dur, bool clockwise = false) =>
            Spin(obj, Vector3.UnitZ * (clockwise ? -FullTurn : FullTurn) * count, dur);

        // The angle is where the turn ends and not an amount to add, and the other two axes end at
        // 0.
        public Tween RoundX(float angle, float dur) => Spin(obj, Vector3.UnitX * angle, dur);

        public Tween RoundY(float angle, float dur) => Spin(obj, Vector3.UnitY * angle, dur);

        // Idle runs before the argument is evaluated, so the angle read is the settled one: two
        // quick calls of 90 from 0 end at 180.
        public Tween Rotate(float angle, float duration) => Idle(obj).TurnTo(obj.Angle + angle, duration);

        public Tween RotateY(float angle, float duration) =>
            Idle(obj).RotateTo(obj.LocalRotation + Vector3.UnitY * angle, duration);

        // Jumps away by the angle at once, and swings back to the present one.
        public Tween ShakeRot(float angle, float duration) =>
            Idle(obj).TurnTo(obj.Angle, duration).From(obj.Angle + angle).Eased(Ease.OutElastic);

        public Tween Shake(Vector3 offset, float duration) =>
            Idle(obj).MoveFrom(obj.LocalPosition + offset, duration).Eased(Ease.OutElastic);

        /// <summary>Swells, then turns once while it shrinks back.</summary>
        public Tween PopRotate(float duration)
        {
            // Round comes first, as it idles the object and so lets the scale be read at rest. The
            // scalings below must not call Idle, which would kill this turn. Math.Abs keeps a
            // negative duration from looping it.
            var (turn, rest) = (obj.Round(1, Math.Abs(duration), clockwise: true), obj.LocalScale);
            return Tweens.Sequence().Append(obj.ScaleTo(rest * PopSwell, PopTime)).Append(turn)
                .Join(obj.ScaleTo(rest, turn.Duration));
        }

        // Grows from whatever scale the object has. After Popout that is 0.
        public Tween Popup(float duration) =>
            Idle(obj).ScaleTo(1, duration).Eased(Ease.OutBack).OnStart(() => Activate(obj));

        // Despite its name, autoDestruct only switches the object off. When false, just its
        // graphic is disabled.
        public Tween Popout(float duration, bool autoDestruct = true) =>
            Idle(obj).ScaleTo(0, duration).Eased(Ease.InQuad).OnComplete(() => Deactivate(obj, autoDestruct, null));

        // An object without a colour has no fade: Together drops the null, and the scaling still
        // plays.
        public Tween PopupFadeIn(float duration) =>
            Together(obj.FadeIn(duration), Idle(obj).ScaleFrom(new(FadeScale), duration));

        public Tween PopupFadeOut(float duration) =>
            Together(obj.FadeOut(duration), Idle(obj).ScaleTo(FadeScale, duration));

        public Tween Bounce(float height, float duration, int count, object id)
        {
            var rest = Idle(obj).Position;
            // Sine over 0 to π rises from 0 to the full height at π/2 and returns to 0. The
            // position is always set from the resting one, so loops don't drift, but other changes
            // of position are overwritten meanwhile.
            void Lift(float phase) => obj.Position = rest + Vector3.UnitY * height * MathF.Sin(phase);
            return Tweens.Between(obj, 0, MathF.PI, duration, Lift).Eased(Ease.OutBounce).Looped(count).WithId(id);
        }

        // The offset is in world space, while the SlideLocal family works relative to the parent.
        public Tween Slide(Vector3 offset, float duration, Ease ease) =>
            Idle(obj).MoveInWorldTo(obj.Position + offset, duration).Eased(ease);

        public Tween Slide2(Vector2 offset, float duration, Ease ease) => obj.Slide(new(offset, 0), duration, ease);

        public Tween SlideLocal(Vector3 offset, float duration, Ease ease) =>
            Idle(obj).SlideLocalAbs(obj.LocalPosition + offset, duration, ease);

        public Tween SlideLocal2(Vector2 offset, float duration, Ease ease) =>
            obj.SlideLocal(new(offset, 0), duration, ease);

        public Tween SlideLocalAbs(Vector3 position, float duration, Ease ease) =>
            Idle(obj).MoveTo(position, duration).Eased(ease);

        public Tween SlideX(float offset, float duration, Ease ease) => obj.SlideLocal2(new(offset, 0), duration, ease);

        public Tween SlideY(float offset, float duration, Ease ease) => obj.SlideLocal2(new(0, offset), duration, ease);

        public Tween SlideXAbs(float x, float duration, Ease ease) => Idle(obj).MoveXTo(x, duration).Eased(ease);

        public Tween SlideYAbs(float y, float duration, Ease ease) => Idle(obj).MoveYTo(y, duration).Eased(ease);

        // SlideLocal2 takes only an ease, so amplitude and period are given by a second Eased.
        public Tween SlideXYElastic(Vector2 offset, float duration, float amplitude, float period) =>
            obj.SlideLocal2(offset, duration, Ease.OutElastic).Eased(Ease.OutElastic, amplitude, period);

        /// <summary>Puts the object's lower edge so many pixels above the bottom of the main camera's view.</summary>
        public void PositionFromBottom(float pixelOffset)
        {
            // Moves by the difference between the wanted height and the present lower edge, so the
            // pivot doesn't matter: from −3 to −4.5 is a move of −1.5. Without a main camera
            // nothing happens.
            if (Camera.Main is { } camera)
                obj.Position +=
                    Vector3.UnitY * (camera.ScreenToWorld(new(0, pixelOffset)).Y - Scene.GetRenderBound(obj).Y);
        }
    }

    static ValueTween<Vector3> Spin(SceneObject obj, Vector3 end, float dur)
    {
        // Without the whole turns of an earlier spin, which would leave this one nowhere to go.
        var start = Idle(obj).LocalRotation;
        // The fraction is cut off: −3.5 gives 3 loops of 3.5 each, −1.5 loops for ever, and −0.5
        // becomes 0 and plays once.
        var loops = (int)dur switch { Tween.Forever => Tween.Forever, < 0 and var many => -many, _ => 1 };
        // A start of 750 becomes 30 and −400 becomes −40. Truncating towards zero keeps the sign.
        return obj.RotateTo(end, Math.Abs(dur)).From(start - Vector3.Truncate(start / FullTurn) * FullTurn)
            .Looped(loops);
    }
}

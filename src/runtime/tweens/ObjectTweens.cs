namespace Pairlume.Runtime;

/// <summary>Tweens of an object's place and look. Positions are local unless the name says otherwise.</summary>
public static class ObjectTweens
{
    extension(SceneObject self)
    {
        public ValueTween<Vector3> MoveTo(Vector3 end, float duration) =>
            Tweens.To(self, () => self.LocalPosition, value => self.LocalPosition = value, end, duration);

        /// <summary>From elsewhere to where it is now.</summary>
        public ValueTween<Vector3> MoveFrom(Vector3 start, float duration) =>
            self.MoveTo(self.LocalPosition, duration).From(start);

        public ValueTween<float> MoveXTo(float end, float duration) =>
            Tweens.To(self, () => self.LocalPosition.X, x => self.LocalPosition = self.LocalPosition with { X = x },
                end, duration);

        public ValueTween<float> MoveYTo(float end, float duration) =>
            Tweens.To(self, () => self.LocalPosition.Y, y => self.LocalPosition = self.LocalPosition with { Y = y },
                end, duration);

        public ValueTween<Vector3> MoveInWorldTo(Vector3 end, float duration) =>
            Tweens.To(self, () => self.Position, value => self.Position = value, end, duration);

        /// <summary>Along a smooth curve from where it is through each of the points, at an even pace.</summary>
        public ValueTween<Vector3> MoveAlong(IReadOnlyList<Vector3> points, float duration)
        {
            Curve? curve = null;
            return new(self, () => self.LocalPosition, value => self.LocalPosition = value, points[^1], duration,
                (start, _, t) => (curve ??= new Curve([start, .. points])).PointAt(t));
        }

        public ValueTween<Vector3> ScaleTo(Vector3 end, float duration) =>
            Tweens.To(self, () => self.LocalScale, value => self.LocalScale = value, end, duration);

        public ValueTween<Vector3> ScaleTo(float end, float duration) =>
            self.ScaleTo(new Vector3(end, end, 1), duration);

        /// <summary>From another scale to the one it has now.</summary>
        public ValueTween<Vector3> ScaleFrom(Vector3 start, float duration) =>
            self.ScaleTo(self.LocalScale, duration).From(start);

        public ValueTween<float> ScaleXTo(float end, float duration) =>
            Tweens.To(self, () => self.LocalScale.X, x => self.LocalScale = self.LocalScale with { X = x },
                end, duration);

        public ValueTween<float> ScaleYTo(float end, float duration) =>
            Tweens.To(self, () => self.LocalScale.Y, y => self.LocalScale = self.LocalScale with { Y = y },
                end, duration);

        /// <summary>About z. From 0 to 720 is two whole turns.</summary>
        public ValueTween<float> TurnTo(float angle, float duration) =>
            Tweens.To(self, () => self.Angle, value => self.Angle = value, angle, duration);

        public ValueTween<Vector3> RotateTo(Vector3 end, float duration) =>
            Tweens.To(self, () => self.LocalRotation, value => self.LocalRotation = value, end, duration);

        /// <summary>Fades the object with all below it.</summary>
        public ValueTween<float> OpacityTo(float end, float duration) =>
            Tweens.To(self, () => self.Opacity, value => self.Opacity = value, end, duration);
    }

    public static ValueTween<Color> TintTo(this ITinted tinted, Color end, float duration) =>
        Tweens.To(tinted, () => tinted.Color, value => tinted.Color = value, end, duration);

    public static ValueTween<float> FadeTo(this ITinted tinted, float alpha, float duration) =>
        Tweens.To(tinted, () => tinted.Color.A, value => tinted.Color = tinted.Color.WithAlpha(value), alpha, duration);

    /// <summary>Shows the sprites one after another, each for an equal time.</summary>
    public static Tween Flip(this Picture picture, IReadOnlyList<string> sprites, float duration) =>
        Tweens.Between(picture, 0, sprites.Count, duration,
            at => picture.SpriteName = sprites[Math.Min((int)at, sprites.Count - 1)])
            .Eased(Ease.Linear);
}

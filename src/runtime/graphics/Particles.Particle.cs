/*
 * Covers a single particle from birth to fading. Spawn rolls one from the style and adds it to the
 * layer, Advance then moves and ages it at each step, and Placement and Tint work out its look
 * from its age without changing it. The rolls share one source seeded by the run, so adding,
 * dropping or reordering one changes what later particles get.
 */
namespace Pairlume.Runtime;

public sealed partial class Particles
{
    // Apart from Chance, so that adding a sparkle never changes a deal.
    sealed class Dice
    {
        public readonly Random Source = new(Run.Current.Setup.Seed);
    }

    struct Particle
    {
        const float SwayRate = 2.2f;

        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Angle, Spin, SwayPhase;

        /// <summary>
        /// Dividing by the drag slows a particle without ever turning it back, however long the
        /// step. The result is false once the lifetime is reached, so Age / Lifetime stays below 1
        /// in those kept, and a lifetime of zero is dropped before it is divided by.
        /// </summary>
        public bool Advance(ParticleStyle style, float delta)
        {
            Velocity.Y -= style.Gravity * delta;
            Velocity /= 1 + style.Drag * delta;
            Position += Velocity * delta;
            Angle += Spin * delta;
            Age += delta;
            return Age < Lifetime;
        }

        public readonly Matrix3x2 Placement(ParticleStyle style)
        {
            // Size is a width, so a size of 0.5 scales a sprite 2 units wide by 0.25 at birth.
            var scale = Size * float.Lerp(1, style.EndScale, Age / Lifetime) / Sprite.Size.X;
            var turn = float.DegreesToRadians(Angle) + (style.FacesTravel ? MathF.Atan2(Velocity.Y, Velocity.X) : 0);
            var placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn);
            placement.Translation = Position + new Vector2(style.Sway * MathF.Sin(SwayPhase + Age * SwayRate), 0);
            return placement;
        }

        public readonly Color Tint(ParticleStyle style)
        {
            // A fade of zero fails its test and so never divides. With a FadeOut of 0.4, a life of
            // 0.8 leaves 0.2 / 0.4, half the alpha.
            var life = Age / Lifetime;
            var appeared = life < style.FadeIn ? life / style.FadeIn : 1;
            var left = 1 - life < style.FadeOut ? (1 - life) / style.FadeOut : 1;
            return Color.WithAlpha(Color.A * appeared * left);
        }
    }

    void Spawn()
    {
        var dice = Run.State<Dice>().Source;
        if (Sprites.Find(Style.Sprites[dice.Next(Style.Sprites.Count)]) is not { } sprite)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw(dice)));
        var heading = new Vector2(cos, sin);
        var place = Style.Area * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f)
            + heading * Style.Radius.Draw(dice);
        particles.Add(new Particle
        {
            Sprite = sprite,
            Color = Style.Colors[dice.Next(Style.Colors.Count)],
            Position = Style.LeavesTrail ? Vector2.Transform(place, Object.WorldMatrix) : place,
            Velocity = heading * Style.Speed.Draw(dice),
            Lifetime = Style.Lifetime.Draw(dice),
            Size = Style.Size.Draw(dice),
            Angle = Style.Angle.Draw(dice),
            Spin = Style.Spin.Draw(dice),
            SwayPhase = dice.NextSingle() * MathF.Tau,
        });
    }
}

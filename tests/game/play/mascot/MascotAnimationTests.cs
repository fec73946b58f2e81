/*
 * Checks the mascot's animations and the rescued bird's flight by playing them on a DressingRoom
 * stage and moving time by fixed steps. Positions, bounds and matrices are read before and after a
 * step to see what moved. Several tests also save a picture, so objects are spread in a grid by
 * their age or costume. Order matters: an object is placed and started before its first reading.
 */
using MahjongCore;
using static MascotStates;

namespace Pairlume.Tests.Mascot;

public sealed class MascotAnimationTests : IDisposable
{
    readonly DressingRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void EveryStateMovesAndOnlyTheBriefOnesEndInIdle()
    {
        const int Moments = 8;
        string[] states = [Idle, Wave, Cheer, JumpNext, JumpBack, Peek, Normal, Crying];
        var animators = new List<Animator>();
        // Counting down makes the right-hand column the oldest: at the photograph, moment 7 has
        // played 8 * 0.17 = 1.36 seconds and moment 0 only 0.17.
        for (var moment = Moments - 1; moment >= 0; moment--)
        {
            foreach (var (row, state) in states.Index())
            {
                var mascot = room.AddMascot();
                // Odd rows stay undressed, while even rows alternate between pirate and witch, so
                // the states are seen with and without a set.
                if (row % 2 == 0)
                    mascot.ChangeCloth(DressingRoom.Item(row % 4 == 0 ? "pirate" : "witch"));
                animators.Add(mascot.Object.At((moment - 3.5f) * 4.2f, 13 - row * 4.3f).Require<Animator>());
                animators[^1].Play(state);
            }

            room.Seconds(0.17);
        }

        room.Photograph("Mascot-states", new(35, 36));
        var before = animators.ConvertAll(Posture);
        room.Seconds(2.1);

        Assert.All(animators, (animator, i) => Assert.NotEqual(before[i], Posture(animator)));
        // The last eight animators are those of moment 0, in the order of the states. After 2.27
        // seconds the wave and both jumps are back in idle, while the others keep their own state.
        Assert.Equal(
            [Idle, Idle, Cheer, Idle, Idle, Peek, Normal, Crying],
            animators[^states.Length..].Select(animator => animator.CurrentState));

        static Matrix3x2 Posture(Animator animator) => animator.Object.Find("figure/trunk")!.WorldMatrix;
    }

    [Fact]
    public void EveryCostumeMovesWithTheMascot()
    {
        var worn = new List<(string Name, Picture Slot, Rect Before)>();
        foreach (var (i, item) in DataContainer.Root.characterItems.Index())
        {
            var mascot = room.AddMascot();
            mascot.ChangeCloth(item);
            mascot.Object.At((i % 9 - 4) * 3.8f, 6.6f - i / 9 * 4.2f).Require<Animator>().Play(Cheer);
            // The bounds are read after the mascot has been moved to its place, so a later
            // difference comes from the animation and not from the placing.
            worn.AddRange(new[] { mascot.accHead, mascot.accFace, mascot.clothBody, mascot.clothRightArm,
                mascot.clothLeftArm, mascot.accBody }.Where(slot => slot.Sprite is not null)
                .Select(slot => (item.name, slot, slot.WorldBounds)));
        }

        room.Seconds(0.35);
        room.Photograph("Mascot-cheering", new(35, 21.5f));

        Assert.All(worn, each => Assert.True(each.Slot.WorldBounds != each.Before, each.Name));
    }

    [Theory]
    [InlineData(JumpNext, -1)]
    [InlineData(JumpBack, 1)]
    public void AJumpComesFromOutOfSightAndLandsWithTheHatOn(string jump, int side)
    {
        var mascot = room.AddMascot();
        mascot.ChangeCloth(DressingRoom.Item("sombrero"));

        mascot.Object.Require<Animator>().Play(jump);
        // No time has passed since Play, so the first pose must apply at once. Multiplying by the
        // side lets one test cover both edges: JumpNext starts on the left, JumpBack on the right.
        Assert.True(side * mascot.accHead.WorldBounds.Center.X > Camera.DesignView.X / 2);

        room.Seconds(1.3);
        Assert.Equal(0, mascot.accHead.WorldBounds.Center.X, tolerance: 0.1);
    }

    [Fact]
    public void ADressedMascotStaysWhollyBehindTheNextLayer()
    {
        room.AddMascot().ChangeCloth(DressingRoom.Item("pirate"));
        // The panel is only 0.05 in front, so a costume part with a greater depth offset would be
        // drawn over it.
        new SceneObject("panel").With(new Picture("panel")).At(0, 0, -0.05f).SetParent(room.Floor);

        Assert.Equal("panel", room.Run.Draw().Items[^1].Sprite?.Name);
    }

    [Fact]
    public void ARescuedBirdIsGoneAfterASecondAndCanFlyAgain()
    {
        BirdEffect? first = null;
        for (var flight = 0; flight < 2; flight++)
        {
            var (effect, ends) = (AppPool.GetItem<BirdEffect>(PoolItems.BirdEffect, room.Floor), 0);
            var bird = effect.bbAnimator.Object.Find("bird")!;
            // The first flight stores the effect and the second must get the same object from the
            // pool, so the next check also shows that opacity and position were reset.
            Assert.Same(first ??= effect, effect);
            Assert.Equal((false, 1, Vector3.Zero), (bird.IsActive, bird.Opacity, bird.LocalPosition));

            effect.Init(95);
            effect.Play(() => ends++);
            room.Seconds(0.95);
            // At 0.95 seconds the bird is above the top edge and the callback has not run. At 1.05
            // it has run once and the effect is ready for reuse.
            Assert.True(ends == 0 && bird.Position.Y > Camera.DesignView.Y / 2);

            room.Seconds(0.1);
            Assert.True(ends == 1 && effect.IsPrepared);
        }
    }

    [Fact]
    public void ARescuedBirdStartsWithItsFeathers()
    {
        // The oldest of the eight birds is 8 * 0.11 = 0.88 seconds old at the photograph, still
        // short of the flight's end, so the picture shows all eight stages.
        for (var moment = 7; moment >= 0; moment--)
        {
            var effect = AppPool.GetItem<BirdEffect>(PoolItems.BirdEffect, room.Floor);
            effect.Object.At((moment - 3.5f) * 4, -2.5f);
            effect.Play(null);
            room.Seconds(0.11);
            Assert.True(effect.particle.IsAlive && effect.bbAnimator.IsLive);
        }

        room.Photograph("Bird-flight", new(34, 10));
    }
}

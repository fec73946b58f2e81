/// <summary>The mascot's joints, and how a pose bends them.</summary>
sealed class MascotRig
{
    const float FreeArmRest = -40, HoldingArmRest = 132;
    const float GazeReach = 0.07f;
    const float ShadowLossPerUnit = 0.25f;

    public SceneObject shadow = null!, figure = null!, trunk = null!, sprout = null!, tears = null!;
    public SceneObject rightArm = null!, leftArm = null!, rightFoot = null!, leftFoot = null!;
    public Picture eyes = null!, mouth = null!;

    public Animator Animate(string firstState)
    {
        var animator = new Animator();
        // False sorts before true, so the first state is registered ahead of the others, which
        // keep their order.
        foreach (var move in MascotMoves.All.OrderBy(move => move.State != firstState))
            animator.State(move.State, () => Play(move), move.Next);
        return animator;
    }

    /// <summary>
    /// The tweened value is the time in seconds itself, so any easing but a linear one would warp
    /// the choreography.
    /// </summary>
    ValueTween<float> Play(MascotMove move) =>
        Tweens.Between(figure, 0, move.Duration, move.Duration, time => Show(move.PoseAt(time)))
            .From(0)
            .Eased(Ease.Linear)
            .Looped(move.Next is null ? Tween.Forever : 1);

    void Show(in MascotPose pose)
    {
        // The shadow follows sideways but stays on the ground, and shrinks with height: at 2.6 up
        // it is 1 / 1.65, about 0.61.
        shadow.At(pose.Offset.X, 0).Scaled(1 / (1 + pose.Offset.Y * ShadowLossPerUnit));
        figure.At(pose.Offset.X, pose.Offset.Y).Scaled(MathF.Cos(float.DegreesToRadians(pose.Spin)), 1);
        // Width falls by the square root of the height, so 0.21 gives 1.21 high and 0.91 wide.
        // Stretch must stay above -1.
        trunk.Scaled(1 / MathF.Sqrt(1 + pose.Stretch), 1 + pose.Stretch).Turned(pose.Lean);
        sprout.Angle = pose.Sprout;
        (rightArm.Angle, leftArm.Angle) = (FreeArmRest - pose.FreeArm, HoldingArmRest + pose.HoldingArm);
        (rightFoot.Angle, leftFoot.Angle) = (pose.Toes, -pose.Toes);

        (eyes.SpriteName, mouth.SpriteName) = (pose.Eyes, pose.Mouth);
        eyes.Object.At(pose.Gaze * GazeReach, 0);
        mouth.Scale = new(1, pose.MouthOpening);
        tears.SetActive(pose.Mouth == MascotPose.Sob);
    }
}

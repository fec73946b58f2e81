/// <summary>The mascot for any screen: 3 units wide and 3.4 high, standing on its origin.</summary>
public static class MascotTemplate
{
    /// <summary>Presses the layers so thin that nothing on a screen comes between them.</summary>
    const float Thinness = 0.02f;

    /// <summary>The root carries a <see cref="DuvaDedeChar"/> and an <see cref="Animator"/>.</summary>
    /// <param name="firstState">What it plays when it is switched on or rebound.</param>
    public static SceneObject Build(string firstState = MascotStates.Idle)
    {
        var (mascot, rig) = (new DuvaDedeChar(), new MascotRig());
        return new SceneObject(PoolItems.Mascot) { DepthScale = Thinness }
            .Holding(
                Part("shadow").As(out rig.shadow),
                new SceneObject("figure").As(out rig.figure).Holding(
                    Part("foot").At(-0.38f, 0.14f).As(out rig.rightFoot),
                    Part("foot").At(0.38f, 0.14f).As(out rig.leftFoot),
                    Trunk(mascot, rig).At(0, 0.14f).As(out rig.trunk)))
            .With(mascot, rig.Animate(firstState));
    }

    // The slots' own places come from the closet, and count from the anchors that they hang on here.
    static SceneObject Trunk(DuvaDedeChar mascot, MascotRig rig) => new SceneObject("trunk").Holding(
        Part("sprout").At(0.02f, 2.52f).As(out rig.sprout).As(out mascot.sprout),
        Part("body"),
        Anchor("clothBody", out mascot.clothBody).At(0, 1.23f, -0.02f),
        Face(rig).At(0.01f, 1.58f, -0.4f),
        Anchor("accBody", out mascot.accBody).At(0, 1.23f, -0.4f),
        Anchor("accFace", out mascot.accFace).At(0.35f, 2.9f, -0.5f),
        Anchor("accHead", out mascot.accHead).At(0.35f, 2.9f, -0.6f),
        Arm("clothRightArm", out mascot.clothRightArm).At(-0.86f, 1.08f, -0.8f).As(out rig.rightArm),
        Arm("clothLeftArm", out mascot.clothLeftArm).At(0.9f, 1.08f, -0.8f).As(out rig.leftArm),
        new SceneObject("tears").At(0.01f, 1.45f, -0.9f).Off().As(out rig.tears)
            .Holding(Tears(direction: (115, 155)).At(-0.55f, 0), Tears(direction: (25, 65)).At(0.55f, 0)));

    static SceneObject Face(MascotRig rig) => new SceneObject("face").Holding(
        Part("cheeks"),
        Slot("eyes", out rig.eyes),
        Slot("mouth", out rig.mouth).At(0, -0.38f));

    static SceneObject Arm(string sleeveName, out Picture sleeve) => Part("arm").Holding(Slot(sleeveName, out sleeve));

    static SceneObject Anchor(string name, out Picture slot) => new SceneObject("anchor").Holding(Slot(name, out slot));

    static SceneObject Slot(string name, out Picture slot) => new SceneObject(name).With(slot = new Picture());

    static SceneObject Part(string name) => new SceneObject(name).With(new Picture($"mascot_{name}"));

    static SceneObject Tears(Spread direction) => new SceneObject("stream").With(new Particles(new()
    {
        Sprites = ["mascot_tear"],
        Loops = true,
        Rate = 6,
        Direction = direction,
        Speed = (2.2f, 3),
        Gravity = 8,
        Lifetime = 0.7f,
        Size = (0.26f, 0.36f),
        FacesTravel = true,
    })
    { PlaysOnEnable = true });
}

/// <summary>Turns its object steadily, by degrees a second about each axis.</summary>
public sealed class ZizodRotation(float xSpeed, float ySpeed, float zSpeed) : Component
{
    protected override void OnFrame() => Object.LocalRotation += new Vector3(xSpeed, ySpeed, zSpeed) * Clock.Delta;
}

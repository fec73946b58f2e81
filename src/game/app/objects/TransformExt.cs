/// <summary>Changes part of an object's placement and keeps the rest.</summary>
public static class TransformExt
{
    /// <summary>
    /// The setters copy the whole vector, replace the named axes and assign it back, because an
    /// axis of a struct returned by a property can't be assigned in place.
    /// </summary>
    extension(SceneObject tr)
    {
        public void SetLocalPositionXY(float x, float y) => tr.LocalPosition = tr.LocalPosition with { X = x, Y = y };

        public void SetLocalPositionX(float x) => tr.LocalPosition = tr.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => tr.LocalPosition = tr.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => tr.LocalPosition = tr.LocalPosition with { Z = z };

        // Relative to the current position, so calls add up: X = 2 moved by -0.5 and again by -0.5
        // ends at 1.
        public void AddLocalPositionX(float distance) => tr.LocalPosition += Vector3.UnitX * distance;

        public void AddLocalPositionY(float distance) => tr.LocalPosition += Vector3.UnitY * distance;

        public void AddLocalPositionZ(float distance) => tr.LocalPosition += Vector3.UnitZ * distance;

        public void SetLocalScaleXY(float x, float y) => tr.LocalScale = tr.LocalScale with { X = x, Y = y };

        // Null both when the path finds no object and when that object lacks the component.
        public T? GetChildComponentNamed<T>(string path) where T : class => tr.Find(path)?.Get<T>();
    }
}

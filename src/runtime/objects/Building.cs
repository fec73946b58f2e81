namespace Pairlume.Runtime;

/// <summary>Lets a template be one expression that reads like the tree it builds.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject At(float x, float y, float z = 0)
        {
            self.LocalPosition = new(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y)
        {
            self.LocalScale = new(x, y, 1);
            return self;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public SceneObject Turned(float angle)
        {
            self.Angle = angle;
            return self;
        }

        public SceneObject Tinted(Color color)
        {
            self.Require<ITinted>().Color = color;
            return self;
        }

        public SceneObject Off()
        {
            self.SetActive(false);
            return self;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self);
            return self;
        }

        /// <summary>Hands the object to a field of its handler.</summary>
        public SceneObject As(out SceneObject field) => field = self;

        /// <summary>Hands the first such component, on the object or below it, to a field of its handler.</summary>
        public SceneObject As<T>(out T field) where T : Component
        {
            field = self.Require<T>();
            return self;
        }
    }
}

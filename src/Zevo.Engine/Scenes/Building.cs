namespace Zevo.Engine.Scenes;

/// <summary>Chainable steps for writing a tree in the shape that it has.</summary>
public static class Building
{
    extension(SceneObject self)
    {
        /// <summary>Makes an empty child and returns the child.</summary>
        public SceneObject Child(string name) => self.Child(new SceneObject(name));

        /// <summary>Adopts <paramref name="child"/> and returns the child.</summary>
        public SceneObject Child(SceneObject child)
        {
            child.SetParent(self);
            return child;
        }

        public SceneObject With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children) child.SetParent(self);
            return self;
        }

        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) self.Add(component);
            return self;
        }

        /// <summary>Adds a component and hands it out, for wiring further down.</summary>
        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = self.Add(component);
            return self;
        }

        /// <summary>Hands this object out from the middle of an expression.</summary>
        public SceneObject As(out SceneObject same) => same = self;

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float pitch, float yaw, float roll) => self.Turned(Quaternion.Euler(pitch, yaw, roll));

        public SceneObject Turned(Quaternion localRotation)
        {
            self.LocalRotation = localRotation;
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 localScale)
        {
            self.LocalScale = localScale;
            return self;
        }

        public SceneObject Inactive()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Puts this object and all that is below it now on a layer.</summary>
        public SceneObject OnLayer(Layers layer)
        {
            self.Layer = layer;
            foreach (var child in self.Children) child.OnLayer(layer);
            return self;
        }
    }
}

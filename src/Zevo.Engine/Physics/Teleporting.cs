namespace Zevo.Engine.Physics;

/// <summary>Moves that pass through nothing.</summary>
public static class Teleporting
{
    extension(SceneObject self)
    {
        /// <summary>Puts the object somewhere else without its colliders touching what lies on the way.</summary>
        public void Teleport(Vector3 position)
        {
            self.Position = position;
            ForgetTrails(self);
        }
    }

    static void ForgetTrails(SceneObject tree)
    {
        foreach (var component in tree.Components) (component as Collider)?.ForgetTrail();
        foreach (var child in tree.Children) ForgetTrails(child);
    }
}

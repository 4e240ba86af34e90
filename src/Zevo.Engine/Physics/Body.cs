namespace Zevo.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one mover, whose contacts this object's components hear too. Anything may
/// move the object; only <see cref="MoveTo"/> and <see cref="Velocity"/> heed the walkable area.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Applied every frame rather than every fixed step, so that it looks smooth at any frame rate.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Slides along the edges of the scene's walkable area, when there is one. Its height stays its own.</summary>
    public bool StaysOnWalkableArea { get; set; }

    public void MoveTo(Vector3 position)
    {
        if (StaysOnWalkableArea && WalkableSurface.Current is { } surface)
            position = surface.Slide(Object.Position, position) with { Y = position.Y };
        Object.Position = position;
    }

    protected override void OnEnable() => Contacts.Current.NoteBodyChange();

    protected override void OnDisable() => Contacts.Current.NoteBodyChange();

    protected override void OnFrame()
    {
        if (Velocity != Vector3.Zero) MoveTo(Object.Position + Velocity * Time.Delta);
    }
}

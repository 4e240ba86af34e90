namespace Zevo.Engine.Rendering;

/// <summary>Something that cameras see while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    internal static Roster<Drawable> All => World.Current.Slot<Roster<Drawable>>();

    /// <summary>Adds itself to the view if it is in sight. It must not change the world, nor allocate.</summary>
    public abstract void Draw(View view);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

namespace Zevo.Engine.Rendering;

/// <summary>Something that cameras see while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    internal static Roster<Drawable> All => World.Current.Slot<Roster<Drawable>>();

    /// <summary>
    /// Set while it would add nothing to any view, so that filling a frame passes it by without reading it. It must be
    /// cleared as soon as that no longer holds.
    /// </summary>
    protected bool IsResting
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (IsActiveAndEnabled) All.Rest(this, value);
        }
    }

    /// <summary>Adds itself to the view if it is in sight. It must not change the world, nor allocate.</summary>
    public abstract void Draw(View view);

    protected override void OnEnable()
    {
        All.Add(this);
        All.Rest(this, IsResting);
    }

    protected override void OnDisable() => All.Remove(this);
}

namespace Zevo.Engine.UI.Text;

/// <summary>A label in the 3D world, read looking along its object's forward axis. Sizes are world units.</summary>
public sealed class WorldText(string text, TextStyle style) : Drawable
{
    // Keeps it in front of a plate or a badge that lies in the same plane.
    const float DepthLead = 0.01f;

    readonly TextBlock block = new(text);
    bool isFlowed;

    public string Text { get => block.Text; set => isFlowed &= !block.Set(value); }

    public TextStyle Style { get; set => (field, isFlowed) = (value, false); } = style;

    /// <summary>The text shrinks to stay inside this width.</summary>
    public float MaxWidth { get; set => (field, isFlowed) = (value, false); } = float.PositiveInfinity;

    /// <summary>Multiplies the fill; its alpha fades all of it.</summary>
    public Color Color
    {
        get;
        set => (field, IsResting) = (value, value.A <= 0);
    } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The point of the text that lies at the object's position.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FacesCamera { get; set; }

    /// <summary>Drawn over meshes that stand in front of it.</summary>
    public bool IsOnTop { get; set; }

    public void SetNumber(long number, string prefix = "", string suffix = "") => isFlowed &= !block.Set(number, prefix, suffix);

    public override void Draw(View view)
    {
        var room = new Vector2(MaxWidth, float.PositiveInfinity);
        if (!isFlowed) block.Flow(Style, room, wraps: false, shrinks: true, readsTags: true);
        isFlowed = true;

        var pose = Object.LocalToWorld;
        var scale = new Vector2(pose.X.Length(), pose.Y.Length());
        if (Alpha <= 0 || !view.Sees(pose.Translation, (block.Size * scale).Length())) return;

        if (FacesCamera) (pose.X, pose.Y) = (new Vector4(view.Right * scale.X, 0), new Vector4(view.Up * scale.Y, 0));
        var depth = view.DepthOf(pose.Translation) - DepthLead;
        var brush = new Brush(view.Quads) { Pose = pose, IsInWorld = true, IsOnTop = IsOnTop, Depth = depth };
        block.Draw(brush, Style, Color, area: default, Alignment);
    }
}

namespace Zevo.Engine.Rendering;

/// <summary>A picture, or without one a rounded rectangle, centred on its object and read looking along +z.</summary>
public sealed class SpriteRenderer(Picture? picture = null) : Drawable
{
    public Picture? Picture { get; set; } = picture;
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Tint { get; set; } = Color.White;

    /// <inheritdoc cref="Quad.RadialFill"/>
    public float RadialFill { get; set; } = 1;

    public float CornerRadius { get; set; }
    public float Softness { get; set; }
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }
    public bool FacesCamera { get; set; }
    public bool IsAdditive { get; set; }
    public bool IsOnTop { get; set; }

    /// <summary>Sorts it as if it were this much nearer, to settle which of two sprites in one place is in front.</summary>
    public float DepthBias { get; set; }

    public override void Draw(View view)
    {
        ref readonly var pose = ref Object.LocalToWorld;
        var (center, right, up) = (pose.Translation, pose.X.AsVector3() * Size.X, pose.Y.AsVector3() * Size.Y);
        if (FacesCamera) (right, up) = (view.Right * right.Length(), view.Up * up.Length());
        if (!view.Sees(center, (right + up).Length() / 2)) return;

        view.Quads.Add(new Quad
        {
            Kind = Picture is null ? QuadKind.Shape : QuadKind.Picture,
            Picture = Picture,
            Origin = center - (right + up) / 2,
            Right = right,
            Up = up,
            Size = Size,
            Bottom = Tint,
            Top = Tint,
            Outline = Outline.WithAlpha(Outline.A * Tint.A),
            OutlineWidth = OutlineWidth,
            CornerRadius = CornerRadius,
            Softness = Softness,
            RadialFill = RadialFill,
            IsAdditive = IsAdditive,
            IsOnTop = IsOnTop,
            Depth = view.DepthOf(center) - DepthBias,
        });
    }
}

namespace Zevo.Engine.Particles;

/// <summary>Shows the particle system on its object as a part of a canvas. Its scale is the pixels in a unit.</summary>
public sealed class ParticleGraphic : Graphic
{
    readonly List<Quad> quads = [];

    ParticleSystem System => field ??= Object.Get<ParticleSystem>();

    public override void Draw(in Brush brush)
    {
        quads.Clear();
        System.Draw(quads, Object.Right, Object.Up, 0);
        foreach (var quad in quads) brush.AddPlaced(quad);
    }

    protected override void OnCreate() => System.IsOnCanvas = true;
}

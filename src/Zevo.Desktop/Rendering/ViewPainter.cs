using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid meshes, the sky, see-through things far to near, then what is on top.</summary>
sealed class ViewPainter(GL gl, MeshPainter meshes, QuadPainter quads, SkyPainter sky)
{
    const int TrianglesInALot = 12_000;

    readonly DrawOrder solid = new(), seeThrough = new(), onTop = new();

    public void Draw(View view, Viewport viewport)
    {
        Sort(view);
        Clear(view.Target is null ? view.Atmosphere.FogColor : Color.Clear);
        meshes.Begin(view, viewport);
        quads.Begin(view, viewport);

        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        DrawSolid(view);

        gl.DepthMask(false);
        if (view.Target is null) sky.Draw(view);
        meshes.Forget();

        gl.Enable(EnableCap.Blend);
        DrawBlended(view, seeThrough);
        gl.Disable(EnableCap.DepthTest);
        DrawBlended(view, onTop);
    }

    public void Draw(View view, Surface surface)
    {
        surface.Begin();
        Draw(view, surface.Area);
        surface.Finish();
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    static Span<MeshDraw> MeshesOf(View view) => CollectionsMarshal.AsSpan(view.Meshes);

    static Span<Quad> QuadsOf(View view) => CollectionsMarshal.AsSpan(view.Quads);

    // Meshes are numbered first, then quads. Plain meshes come last of the solid ones, so that hidden ground is never shaded.
    void Sort(View view)
    {
        ReadOnlySpan<DrawOrder> orders = [solid, seeThrough, onTop];
        foreach (var order in orders) order.Clear();

        var number = 0;
        foreach (ref readonly var draw in MeshesOf(view))
        {
            if (draw.IsSeeThrough) seeThrough.Add(number++, -draw.Depth);
            else solid.Add(number++, draw.Depth, (byte)~MeshPainter.VariantOf(draw));
        }

        foreach (ref readonly var quad in QuadsOf(view)) (quad.IsOnTop ? onTop : seeThrough).Add(number++, -quad.Depth);
        foreach (var order in orders) order.Sort();
    }

    // A software rasteriser's threads idle until they are handed work, so they get it in lots while this one prepares the next.
    void DrawSolid(View view)
    {
        var waiting = 0;
        for (var i = 0; i < solid.Count; i++)
        {
            ref readonly var draw = ref MeshesOf(view)[solid[i]];
            meshes.Draw(view, draw);
            waiting += draw.Mesh.TriangleCount;
            if (waiting < TrianglesInALot) continue;

            gl.Flush();
            waiting = 0;
        }

        gl.Flush();
    }

    void DrawBlended(View view, DrawOrder order)
    {
        for (var i = 0; i < order.Count; i++)
        {
            if (order[i] < view.Meshes.Count) DrawSeeThrough(view, MeshesOf(view)[order[i]]);
            else quads.Add(QuadsOf(view)[order[i] - view.Meshes.Count]);
        }

        quads.Flush();
    }

    void DrawSeeThrough(View view, in MeshDraw draw)
    {
        if (quads.Flush()) meshes.Forget();

        // A solid thing that fades should show its outside only, not its limbs through its body.
        if (draw.Material.Blend == Blend.Opaque)
        {
            gl.DepthMask(true);
            gl.ColorMask(false, false, false, false);
            meshes.Draw(view, draw);
            gl.ColorMask(true, true, true, true);
            gl.DepthMask(false);
        }

        meshes.Draw(view, draw);
    }
}

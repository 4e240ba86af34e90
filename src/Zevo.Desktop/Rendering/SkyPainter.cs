using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Paints the sky's gradient wherever nothing solid has been drawn.</summary>
sealed class SkyPainter(GL gl) : IDisposable
{
    readonly Shader shader = new(gl, "Sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(View view)
    {
        var climbs = new Vector3(view.Forward.Y, view.Right.Y * view.Spread.X, view.Up.Y * view.Spread.Y);

        // Below the horizon the sky is the colour that the view was cleared to.
        if (climbs.X + MathF.Abs(climbs.Y) + MathF.Abs(climbs.Z) <= 0) return;

        shader.Use();
        shader.Set("climbs", climbs);
        shader.SetRgb("fogColor", view.Atmosphere.FogColor);
        shader.SetRgb("skyBottom", view.Atmosphere.SkyBottom ?? view.Atmosphere.FogColor);
        shader.SetRgb("skyTop", view.Atmosphere.SkyTop);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        shader.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}

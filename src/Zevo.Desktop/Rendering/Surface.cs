/*
 * Owns a texture to draw into, its framebuffer and a depth buffer. With samples, drawing goes to a
 * second, multisampled framebuffer, and Finish resolves that into the texture; without, both
 * handles name the same framebuffer and Finish has nothing to do. The order is Begin, draw,
 * Finish, and only then Read, CopyToWindow or use of the texture.
 */
using Silk.NET.OpenGL;

namespace Zevo.Desktop.Rendering;

/// <summary>Somewhere off the screen to draw, with a depth buffer and, given several samples a pixel, smooth edges.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly uint drawn, resolved;
    readonly List<uint> buffers = [];

    public Surface(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Area = new Viewport(width, height);
        Texture = new Texture(gl, width, height, 4, [], isShrinkable: false);

        drawn = resolved = NewFramebuffer();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        // A clear is limited by the scissor box, so a box left from other drawing could leave some
        // of the new texture's undefined contents in place.
        Area.Scissor(gl);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (samples > 0)
        {
            // The new framebuffer stays bound, so the colour buffer here and the depth buffer
            // below are attached to it and not to the texture's.
            drawn = NewFramebuffer();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Depth must have as many samples as colour, or the framebuffer is incomplete. Zero
        // samples gives ordinary storage.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public Viewport Area { get; }

    /// <summary>What was drawn, as of the last <see cref="Finish"/>.</summary>
    public Texture Texture { get; }

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        Area.Use(gl);
    }

    public void Finish()
    {
        if (drawn != resolved) Copy(drawn, resolved, Area);
    }

    public void CopyToWindow(Viewport place) => Copy(resolved, 0, place);

    /// <summary>
    /// A given array must hold at least Area.ByteCount bytes and is itself returned; with none, a
    /// new one is made.
    /// </summary>
    public byte[] Read(byte[]? into = null) => Area.Read(gl, resolved, into);

    public void Dispose()
    {
        gl.DeleteFramebuffer(resolved);
        // Without samples the handles are equal, and the framebuffer is already deleted.
        if (drawn != resolved) gl.DeleteFramebuffer(drawn);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    uint NewFramebuffer()
    {
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    void Attach(FramebufferAttachment role, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Copy(uint from, uint to, Viewport place)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // The scissor box also clips a blit, so it has to match the destination first.
        place.Scissor(gl);
        // Resolving samples requires rectangles of equal size, which Finish ensures by passing
        // Area. Depth is not copied.
        gl.BlitFramebuffer(
            0, 0, Area.Width, Area.Height,
            place.Left, place.Bottom, place.Left + place.Width, place.Bottom + place.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}

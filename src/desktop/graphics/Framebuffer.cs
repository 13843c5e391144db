/*
 * Makes an OpenGL framebuffer from a depth buffer and either a colour buffer of its own or a
 * texture that the caller supplies. The constructor attaches both and clears them for use. Dispose
 * deletes the framebuffer and the renderbuffers made here, but leaves a supplied texture to its
 * owner.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Something to draw into: a colour buffer or texture, with a 24-bit depth buffer.</summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> buffers = [];

    /// <param name="samples">0 for no multisampling.</param>
    /// <param name="colorTexture">0 for a buffer of its own.</param>
    public Framebuffer(GL gl, PixelRect area, int samples, uint colorTexture = 0)
    {
        (this.gl, Area, Samples, Handle) = (gl, area, samples, gl.GenFramebuffer());
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        // OpenGL wants the same sample count on all attachments, so an ordinary texture goes with
        // 0 samples.
        if (colorTexture == 0)
            AddBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8);
        else
            gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, colorTexture, 0);
        gl.ClearTo(Color.Clear);
    }

    public uint Handle { get; }

    public PixelRect Area { get; }

    public int Samples { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        foreach (uint buffer in buffers)
            gl.DeleteRenderbuffer(buffer);
    }

    private void AddBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(Target, buffers[^1]);
        // With 0 samples this allocates plain, single-sample storage. Only the area's size matters
        // here, not its position.
        gl.RenderbufferStorageMultisample(Target, (uint)Samples, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffers[^1]);
    }
}

/*
 * Keeps an OpenGL texture for each Kiln texture in use, and a framebuffer for those that are drawn
 * to. Bind and FramebufferOf both go through Prepare, which creates, resizes and refills the copy
 * as needed. The table finds an entry without keeping its texture alive, while the list keeps the
 * entry itself, so that FreeUnused can still delete the handles once the texture has been
 * collected.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Kiln.Texture;

namespace Quillfen.Desktop;

/// <summary>
/// The device's copies of Kiln's textures: made at first use, freed once a texture is destroyed or forgotten.
/// </summary>
internal sealed unsafe class TextureCache(GL gl)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly ConditionalWeakTable<Texture, Entry> byTexture = [];
    private readonly List<Entry> entries = [];

    /// <summary>Binds a texture, or for none a white one, after sending its changed pixels.</summary>
    public void Bind(int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Prepare(texture.OrNull() ?? Texture.White);
    }

    public uint FramebufferOf(RenderTexture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        var entry = Prepare(texture);
        // Taken off the unit, as sampling a texture while drawing into it gives undefined results.
        gl.BindTexture(Target, 0);
        return (entry.Framebuffer ??= new Framebuffer(gl, entry.Area, 0, entry.Handle)).Handle;
    }

    public void Release(Texture texture)
    {
        if (byTexture.TryGetValue(texture, out var entry))
            Free(entry);
    }

    public void FreeUnused()
    {
        // Runs backwards because Free removes the entry from this list.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Owner.TryGetTarget(out var texture) || texture.IsDestroyed)
                Free(entries[i]);
        }
    }

    private Entry Prepare(Texture texture)
    {
        if (!byTexture.TryGetValue(texture, out var entry))
        {
            entry = new Entry(new WeakReference<Texture>(texture), gl.GenTexture());
            byTexture.Add(texture, entry);
            entries.Add(entry);
        }

        // Binds to the active unit, so the caller must have chosen one.
        gl.BindTexture(Target, entry.Handle);
        var area = new PixelRect(0, 0, texture.Width, texture.Height);
        // True for a fresh entry, whose area is still empty, and also after a change of size; both
        // need new storage.
        bool isNew = entry.Area != area;
        if (isNew)
        {
            gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)area.Width, (uint)area.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        if (isNew || entry.Repeats != texture.Repeats)
        {
            var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
            gl.SetSampling(wrap, texture is Texture2D { HasMipChain: true });
        }

        // New storage needs all pixels, so the changes are widened to the whole area. An old 64 by
        // 64 image without changes yields an empty block, and Upload returns at once.
        if (texture is Texture2D image)
            Upload(image, image.TakeChanges().Union(isNew ? area : default).Intersect(area));
        (entry.Area, entry.Repeats) = (area, texture.Repeats);
        return entry;
    }

    private void Upload(Texture2D image, PixelRect block)
    {
        if (block.IsEmpty)
            return;

        // The block may be narrower than the image, so OpenGL is told how far apart the rows lie.
        // In an image 64 wide, a block at (8, 2) starts at pixel 2 * 64 + 8 = 136.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, image.Width);
        gl.TexSubImage2D(Target, 0, block.X, block.Y, (uint)block.Width, (uint)block.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, image.Pixels[(block.Y * image.Width + block.X)..]);
        // The smaller levels are made from the first, so they would go stale after a change.
        if (image.HasMipChain)
            gl.GenerateMipmap(Target);
    }

    private void Free(Entry entry)
    {
        entry.Framebuffer?.Dispose();
        gl.DeleteTexture(entry.Handle);
        entries.Remove(entry);
        // A texture that is still alive loses its entry, so that a later use makes a new copy
        // instead of binding a deleted handle.
        if (entry.Owner.TryGetTarget(out var texture))
            byTexture.Remove(texture);
    }

    private sealed class Entry(WeakReference<Texture> owner, uint handle)
    {
        public WeakReference<Texture> Owner => owner;

        public uint Handle => handle;

        public PixelRect Area { get; set; }

        public bool Repeats { get; set; }

        public Framebuffer? Framebuffer { get; set; }
    }
}

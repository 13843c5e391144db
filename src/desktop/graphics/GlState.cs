/*
 * Wraps OpenGL state calls as extension methods on GL, for the painters, the shadow map and the
 * texture cache. They change the current context and, where an object is concerned, act on
 * whatever is bound, so a caller binds its framebuffer, buffer or texture first. Nothing is put
 * back afterwards: SetSurface sets culling, depth and blending anew, and ClearTo leaves depth
 * writing on.
 */
using Silk.NET.OpenGL;

namespace Quillfen.Desktop;

/// <summary>Kiln's words for the fixed-function state.</summary>
internal static class GlState
{
    extension(GL gl)
    {
        public void Toggle(EnableCap capability, bool enabled)
        {
            if (enabled)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Only opaque surfaces write depth.</summary>
        public void SetSurface(Blending blending, CompareFunction depthTest, bool doubleSided)
        {
            gl.Toggle(EnableCap.CullFace, !doubleSided);
            gl.Toggle(EnableCap.DepthTest, depthTest is > CompareFunction.Disabled and <= CompareFunction.Always);
            // The distance from Never is carried over, so CompareFunction must list its tests in
            // OpenGL's order: never, less, equal, less or equal, greater, not equal, greater or
            // equal, always. With the test off, OpenGL writes no depth either, whatever the mask
            // says.
            if (depthTest is > CompareFunction.Disabled and <= CompareFunction.Always)
                gl.DepthFunc(DepthFunction.Never + (depthTest - CompareFunction.Never));

            gl.DepthMask(blending == Blending.Opaque);
            gl.Toggle(EnableCap.Blend, blending != Blending.Opaque);
            // Alpha has its own factors so that coverage adds up: 0.5 drawn over 0.5 gives 0.5 +
            // 0.5 * 0.5 = 0.75, where the colour's factors would give 0.5.
            gl.BlendFuncSeparate(
                BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha,
                BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }

        public void SetViewport(PixelRect area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

        /// <summary>Clears the depth and, if one is given, the colour.</summary>
        public void ClearTo(Color? color)
        {
            // A clear obeys the depth mask, which a blended surface drawn earlier leaves off;
            // without this the old depths would stay.
            gl.DepthMask(true);
            if (color is { } value)
                gl.ClearColor(value.R, value.G, value.B, value.A);
            gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
        }

        /// <summary>Points a shader input at the bound vertex buffer. Offset and stride are in bytes.</summary>
        public void SetAttribute(uint location, int floats, nint offset, int stride)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
        }

        public void SetColorAttribute(uint location, nint offset, int stride)
        {
            gl.EnableVertexAttribArray(location);
            // The bytes are normalised, so 255 reaches the shader as 1 and 51 as 0.2.
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, offset);
        }

        /// <summary>Sets the filters and the wrapping of the bound texture.</summary>
        public void SetSampling(TextureWrapMode wrap, bool mipmaps = false)
        {
            // A mipmap filter on a texture without its smaller levels makes it incomplete, and it
            // could not be sampled properly.
            var shrinking = mipmaps ? TextureMinFilter.LinearMipmapLinear : TextureMinFilter.Linear;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }
    }
}

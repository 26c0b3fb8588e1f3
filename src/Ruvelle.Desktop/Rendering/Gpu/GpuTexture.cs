using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Ruvelle.Engine.Graphics.Texture;

namespace Ruvelle.Desktop.Rendering;

/// <summary>A picture in the driver's hands, with its alpha multiplied in.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private int version = -1;

    public uint Handle { get; } = gl.GenTexture();

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Takes over the texture's picture, unless it has it already.</summary>
    public GpuTexture Following(Texture texture)
    {
        if (version == texture.Version)
            return this;

        version = texture.Version;
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmaps.Premultiplied(texture).AsSpan());
        Upload(texture.Width, texture.Height, pixels, TextureMinFilter.LinearMipmapLinear, texture.Repeats);
        return this;
    }

    public void Upload(int width, int height, ReadOnlySpan<uint> pixels, TextureMinFilter filter, bool repeats)
    {
        Bind(TextureSlot.Picture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);
        SetSampling(filter, repeats);
        if (filter == TextureMinFilter.Linear)
            return;

        // Most pictures are seen at a slant, where the level that GL would choose is far too blurred.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.8f);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Makes it a picture to draw into. One of depths compares what it holds with what it is asked.</summary>
    public unsafe void Allocate(int width, int height, bool holdsDepth)
    {
        Bind(TextureSlot.Picture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, holdsDepth ? InternalFormat.DepthComponent16 : InternalFormat.Rgba8, (uint)width,
            (uint)height, 0, holdsDepth ? PixelFormat.DepthComponent : PixelFormat.Rgba, PixelType.UnsignedByte, null);
        SetSampling(TextureMinFilter.Linear, repeats: false);
        if (holdsDepth)
            Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetSampling(TextureMinFilter filter, bool repeats)
    {
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, (int)filter);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    private void Set(TextureParameterName name, int value) => gl.TexParameter(TextureTarget.Texture2D, name, value);
}

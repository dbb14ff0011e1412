/*
 * CreateTexture works on whichever texture unit is active and leaves the new texture bound there.
 * SetTexture changes the bound texture, so it can follow directly.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

internal static unsafe class Textures
{
    /// <summary>Makes and binds a square, smoothly filtered texture of one float per texel.</summary>
    public static uint CreateTexture(
        this GL gl, int size, InternalFormat format, PixelFormat channel, ReadOnlySpan<float> texels = default)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // An empty span pins as null, which reserves storage without filling it. Otherwise there
        // must be size times size texels.
        fixed (float* data = texels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)size, (uint)size, 0, channel, PixelType.Float, data);
        // The default filter expects mipmaps; with level 0 alone the texture would be incomplete.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName parameter, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}

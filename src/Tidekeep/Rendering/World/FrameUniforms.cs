/*
 * Update works out the camera's and the sun's matrices, wraps the time and uploads it all as one
 * uniform block at binding point 0. It must run in each frame before the first pass whose shader
 * reads these values.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>The values that every shader shares. Here, and nowhere else, our space is turned into OpenGL's.</summary>
internal sealed class FrameUniforms(GL gl)
{
    private const float NearPlane = 2;
    private const float FarPlane = 300;

    /// <summary>Keeps time small enough for a float. The shaders' frequencies are whole hundredths, so nothing jumps.</summary>
    private const double TimePeriod = 100 * Math.Tau;

    /// <summary>
    /// System.Numerics projects depth to 0 to 1, OpenGL expects -1 to 1. This turns z into 2z - w,
    /// so that after the division 0 becomes -1, 0.5 becomes 0 and 1 stays 1.
    /// </summary>
    private static readonly Matrix4x4 DepthToOpenGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint buffer = gl.GenBuffer();

    public void Update(Scene scene, CameraView view, Sky sky, QualityProfile quality)
    {
        var screen = scene.Graphics.ScreenSize;
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var toView = Matrix4x4.CreateLookToLeftHanded(view.Position, forward, Space.Up);
        // Spread is the tangent of half the vertical angle of view: 1 gives 90 degrees.
        var lens = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            2 * MathF.Atan(view.Spread), screen.X / screen.Y, NearPlane, FarPlane);

        var (sun, reach) = (sky.SunDirection.Normalized(), sky.ShadowRadius);
        // The sun's box is centred on the world's origin, not on the camera. It reaches one radius
        // to each side and three along the light, and casters outside it are clipped.
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -sun, Space.Up)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * reach, 2 * reach, -3 * reach, 3 * reach);

        // Each Vector3 is followed by a float, which fills it up to 16 bytes. The order must match
        // the shaders' block.
        var block = new Block(
            toView * lens * DepthToOpenGl, toSun * DepthToOpenGl,
            view.Position, (float)(scene.Time.Now % TimePeriod),
            forward, view.Spread,
            sun, 1f / quality.ShadowMapSize,
            sky.Sunlight, sky.Skylight, sky.GroundLight);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>Mirrors the block <c>Frame</c> of Common.glsl.</summary>
    private readonly record struct Block(
        Matrix4x4 ToScreen, Matrix4x4 ToSun,
        Vector3 Eye, float Time,
        Vector3 Forward, float Spread,
        Vector3 SunDirection, float ShadowTexel,
        Color Sunlight, Color Skylight, Color GroundLight);
}

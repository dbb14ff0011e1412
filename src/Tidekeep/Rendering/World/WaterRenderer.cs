/*
 * DrawImprint stamps the disturbances into the water's imprint texture and has to run before the
 * texture passes that read it. Draw later renders the surface with the water's material. Each
 * refills a batch of its own whose mesh stays on the device.
 */
using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Draws the sea, and the imprint that the ripple passes start from.</summary>
internal sealed class WaterRenderer(GL gl, ShaderLibrary shaders, TexturePasses passes)
{
    private static readonly Shader Imprint = new("Imprint");

    private readonly MeshBatch surface = new(gl, SeaSurface.Build());
    private readonly MeshBatch stamps =
        new(gl, new MeshBuilder().Face(Color.White, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)).Build());
    private readonly Dictionary<HeightField, FloatTexture> beds = [];

    public void DrawImprint(Water water, List<(Disturbance Source, Vector3 Position)> disturbances)
    {
        var level = water.Position.Y;
        stamps.Clear();
        foreach (var (source, position) in disturbances)
        {
            // Counts only a source whose sphere cuts the water level above ground that lies under
            // water. At level 0 a radius of 1.5 counts at height 1, but not at height 2.
            if (Math.Abs(position.Y - level) < source.Radius && water.Bed.At(position.X, position.Z) < level)
                stamps.Add(new Instance(Space.Matrix(position, Quaternion.Identity, new Vector3(source.Radius)),
                    Color.White.Faded(source.Strength)));
        }

        passes[water.Imprint].BeginDrawing();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.Blend);
        // Overlapping stamps add up, so their order does not matter.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        shaders.Use(Imprint).Set("span", water.Bed.Span);
        stamps.Draw();
        // Left on, blending would mix the passes that follow into their targets' old contents.
        gl.Disable(EnableCap.Blend);
    }

    public void Draw(Water water)
    {
        // A bed's samples are uploaded only on first use, so later changes to them do not reach
        // the device.
        if (!beds.TryGetValue(water.Bed, out var bed))
            beds[water.Bed] = bed = new FloatTexture(gl, water.Bed.Resolution, water.Bed.Samples);

        // Must precede the two Set calls: it makes the program current and restarts its texture
        // units.
        var program = passes.Use(water.Material);
        program.Set("span", water.Bed.Span);
        program.Set("bed", bed);
        surface.Clear();
        surface.Add(new Instance(Matrix4x4.CreateTranslation(water.Position), Color.White));
        surface.Draw();
    }
}

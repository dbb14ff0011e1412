namespace Tidekeep.Engine;

/// <summary>Heights sampled once on a square grid about the origin. Beyond the grid, its edge goes on for ever.</summary>
public sealed class HeightField
{
    private readonly float[] samples;

    public HeightField(float span, int resolution, Func<float, float, float> heightAt)
    {
        Span = span;
        Resolution = resolution;
        samples = new float[resolution * resolution];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = heightAt(ToWorld(i % resolution), ToWorld(i / resolution));
    }

    public float Span { get; }
    public int Resolution { get; }

    /// <summary>Rows of rising x, in order of rising z.</summary>
    public ReadOnlySpan<float> Samples => samples;

    public float At(float x, float z)
    {
        var (column, across) = ToGrid(x);
        var (row, along) = ToGrid(z);
        var near = row * Resolution + column;
        var far = near + Resolution;
        return float.Lerp(
            float.Lerp(samples[near], samples[near + 1], across), float.Lerp(samples[far], samples[far + 1], across), along);
    }

    private float ToWorld(int index) => (index / (Resolution - 1f) - 0.5f) * Span;

    private (int Cell, float Fraction) ToGrid(float coordinate)
    {
        var place = Space.Clamp01(coordinate / Span + 0.5f) * (Resolution - 1);
        var cell = Math.Min((int)place, Resolution - 2);
        return (cell, place - cell);
    }
}

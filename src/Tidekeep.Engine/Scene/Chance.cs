namespace Tidekeep.Engine;

/// <summary>Uniform draws.</summary>
public static class Chance
{
    extension(Random random)
    {
        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        /// <summary>A point of the horizontal disc about the origin.</summary>
        public Vector3 InsideDisc(float radius) => Space.OnCircle(random.Range(0, 360), radius * MathF.Sqrt(random.NextSingle()));
    }
}

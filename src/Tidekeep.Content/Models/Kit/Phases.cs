namespace Tidekeep.Content;

/// <summary>Curves over an animation's phase, which runs from 0 to 1.</summary>
internal static class Phases
{
    extension(float phase)
    {
        /// <summary>Swings between -1 and 1, a whole number of times so that it loops.</summary>
        public float Wave(int times = 1) => MathF.Sin(phase * times * MathF.Tau);

        /// <summary>0 until <paramref name="from"/>, rising evenly to 1 at <paramref name="to"/>.</summary>
        public float Between(float from, float to) => Space.Clamp01((phase - from) / (to - from));

        /// <summary>Rises gently from 0 to 1 at the peak, and falls back.</summary>
        public float Swell(float from, float peak, float to) =>
            Ease.InOutSine(phase.Between(from, peak) - phase.Between(peak, to));
    }
}

namespace Tidekeep.Content;

/// <summary>What all enemies of one kind and rank share.</summary>
/// <param name="Size">The scale at which the anatomy is shown.</param>
/// <param name="StrideTime">Seconds for a step with each leg.</param>
internal sealed record Physique(Anatomy Anatomy, float Size, float StrideTime);

namespace Tidekeep.Content;

/// <summary>A jointed model that stands on its origin and faces +z.</summary>
public sealed record Figure(SceneObject Root, Animator Animator);

/// <param name="Barrel">Turned to look at the target of each shot.</param>
/// <param name="Bolts">Fires one bolt along the barrel.</param>
public sealed record Gun(SceneObject Root, SceneObject Barrel, ParticleSystem Bolts);

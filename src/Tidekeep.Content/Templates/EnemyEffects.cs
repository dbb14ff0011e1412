/*
 * Compares the enemy's health and death with the frame before, so sparks and the puff start on a
 * change, while the ring's strength follows a sine of the time.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>Shows what happens to an enemy: rings where it wades, sparks where it is hit, a puff when it dies.</summary>
internal sealed class EnemyEffects(NpcController npc, Disturbance wading, float height) : Component
{
    private const float StridesPerSecond = 1.4f;

    private ParticleSystem? sparks;
    private float lastHealth;
    private bool hasDied;

    public override int Order => 90;

    protected override void OnStart() => lastHealth = npc.MaxHealth;

    protected override void OnFrame()
    {
        wading.Strength = 0.9f * (float)Math.Sin(Time.Now * StridesPerSecond * Math.Tau);
        // Several hits within one frame give one burst, and a rise in health gives none.
        if (npc.CurrentHealth < lastHealth)
            (sparks ??= AddSparks()).Play();
        lastHealth = npc.CurrentHealth;

        if (npc.IsDead && !hasDied)
            GlobalEffectsManager.instance.ShowDeathEffectForNPC(Object);
        // Following IsDead both ways allows another puff if the enemy revives and dies again.
        hasDied = npc.IsDead;
    }

    private ParticleSystem AddSparks()
    {
        var system = EffectModels.HitSparks();
        Object.AddChild(system.Object.At(0, height / 2, 0));
        return system;
    }
}

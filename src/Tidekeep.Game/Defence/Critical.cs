namespace Tidekeep.Game;

/// <summary>Critical hits. Chances are in per cent.</summary>
public static class Critical
{
    public static bool Strikes(Random random, float chance) => random.NextSingle() < chance / 100;

    public static float Roll(Random random, float damage, float chance, float factor) =>
        Strikes(random, chance) ? damage * factor : damage;
}

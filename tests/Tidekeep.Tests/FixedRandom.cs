namespace Tidekeep.Tests;

/// <summary>Dice that always fall the same way.</summary>
internal sealed class FixedRandom(float draw) : Random
{
    public override float NextSingle() => draw;
}

/*
 * Classes an enemy by role, which picks its movement, and by creature.
 */
namespace Tidekeep.Game;

public enum NpcType
{
    Boat,
    Unit,
    Boss,
}

public enum EnemyType
{
    Human,
    Giant,
    Spider,
    Octopus,
    Crab,
}

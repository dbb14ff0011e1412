namespace Tidekeep.Game;

/// <summary>
/// The templates of one <see cref="NpcType"/>: any number of boats, or one unit or boss per <see cref="EnemyType"/>.
/// </summary>
public sealed record EnemyPrefabs(IReadOnlyList<Template<NpcController>> Prefabs);

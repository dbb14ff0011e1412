namespace Tidekeep.Game;

/// <param name="Count">The neighbours of the enemy at its middle; at least 1.</param>
public readonly record struct Cluster(Vector3 Position, int Count);

/// <summary>The ways in which defenders pick their targets. In each, the first enemy met keeps a tie.</summary>
public static class EnemySearch
{
    extension(NpcManager registry)
    {
        public NpcController? Nearest(
            Vector3 point, float reach = float.PositiveInfinity, Func<NpcController, bool>? qualifies = null)
        {
            var (nearest, least) = ((NpcController?)null, float.PositiveInfinity);
            foreach (var npc in registry.Enemies(..))
            {
                var distance = npc.Position.DistanceTo(point);
                if (distance <= reach && distance < least && (qualifies is null || qualifies(npc)))
                    (nearest, least) = (npc, distance);
            }

            return nearest;
        }

        /// <summary>Of the enemies in layers 1 to 3, the one with the most neighbours in layers 2 and 3.</summary>
        public Cluster? DensestCluster(float radius, Vector3 seenFrom, float reach = float.PositiveInfinity)
        {
            var densest = new Cluster();
            foreach (var candidate in registry.Enemies(1..4))
            {
                var position = candidate.Position;
                if (position.DistanceTo(seenFrom) > reach)
                    continue;

                var count = 0;
                foreach (var neighbour in registry.Enemies(2..4))
                    count += neighbour.Position.DistanceTo(position) <= radius ? 1 : 0;
                if (count > densest.Count)
                    densest = new Cluster(position, count);
            }

            if (densest.Count == 0)
                return null;

            registry.Scene.Platform.Log.Info($"Best jump position found near {densest.Count} units");
            return densest;
        }
    }
}

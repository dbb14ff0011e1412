namespace Tidekeep;

/// <summary>The sea's facets: rings of uneven triangles that grow with the distance from the middle.</summary>
internal static class SeaSurface
{
    private const int Sectors = 56;
    private const int Rings = 24;
    private const float InnerRadius = 8;
    private const float Growth = 1.115f;

    /// <summary>Each vertex carries its facet's centre in place of a normal, and two random numbers in its colour.</summary>
    public static Mesh Build()
    {
        var random = new Random(1);
        var corners = new Vector3[Rings + 1, Sectors];
        for (var ring = 0; ring <= Rings; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                var radius = InnerRadius * MathF.Pow(Growth, ring);
                var bearing = 360 * (sector + ring / 2f) / Sectors;
                corners[ring, sector] = Space.OnCircle(bearing, radius) + random.InsideDisc(radius * 0.03f);
            }
        }

        List<Vertex> vertices = [];
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                var next = (sector + 1) % Sectors;
                AddFacet(corners[ring, sector], corners[ring, next], corners[ring + 1, sector]);
                AddFacet(corners[ring, next], corners[ring + 1, next], corners[ring + 1, sector]);
            }
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);

        void AddFacet(params Vector3[] facet)
        {
            var (centre, mark) = ((facet[0] + facet[1] + facet[2]) / 3, new Color(random.NextSingle(), random.NextSingle(), 0));
            vertices.AddRange(facet.Select(corner => new Vertex(corner, centre, mark)));
        }
    }
}

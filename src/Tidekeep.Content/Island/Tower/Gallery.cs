/*
 * Builds a curved platform round one bearing, in the tower's own coordinates, so the result needs
 * no further placing. Planks and pennants are laid one per archer, then come the kerb along the
 * outer edge and two beams with braces. Its measures come from Site, as do those of ArcherPost,
 * which keeps the archers on the planks.
 */
namespace Tidekeep.Content;

/// <summary>One squad's platform. It stands off the wall on outriggers, so that climbers pass behind it.</summary>
internal static class Gallery
{
    private const float Floor = Site.GalleryHeight;
    /// <summary>
    /// This is 2.43, while a climber's origin is at 1.6 + 0.46 = 2.06.
    /// </summary>
    private const float Inner = Site.GalleryRadius - 0.27f;
    private const float Outer = Site.GalleryRadius + 0.27f;
    private const float Underside = Floor - 0.1f;
    /// <summary>
    /// 33 degrees. Planks are then centred 5.5, 16.5 and 27.5 degrees to either side, just where
    /// ArcherPost puts the feet.
    /// </summary>
    private const float HalfArc = Site.ArcherSpacing * Site.ArchersPerSquad / 2;

    public static Mesh Build(float bearing)
    {
        var mesh = new MeshBuilder();
        var arc = (From: bearing - HalfArc, To: bearing + HalfArc);
        for (var post = 0; post < Site.ArchersPerSquad; post++)
        {
            var from = arc.From + post * Site.ArcherSpacing;
            var to = from + Site.ArcherSpacing;
            mesh.Kerb(Palette.Wood.Lighter(post % 2 * 0.13f), (from, to), (Inner, Outer), (Underside, Floor))
                .Sheet(post % 2 == 0 ? Palette.Blue : Palette.Gold, Hem(from, 0), Hem(to, 0), Hem((from + to) / 2, 0.34f));
        }

        mesh.Kerb(Palette.DarkWood, arc, (Outer - 0.02f, Outer + 0.05f), (Underside, Floor + 0.06f), Site.ArchersPerSquad);
        foreach (var at in new[] { bearing - HalfArc * 0.62f, bearing + HalfArc * 0.62f })
        {
            // Starts 0.1 inside the wall, so that no gap shows at the joint.
            mesh.Spar(Palette.DarkWood, Under(at, Site.TowerRadius - 0.1f, 0.07f), Under(at, Outer, 0.07f), 0.09f)
                .Spar(Palette.DarkWood, Under(at, Site.TowerRadius - 0.1f, 1.15f), Under(at, Site.GalleryRadius, 0.08f), 0.08f);
        }

        return mesh.Build();
    }

    private static Vector3 Hem(float bearing, float drop) => Under(bearing, Outer + 0.04f, drop);

    private static Vector3 Under(float bearing, float radius, float drop) => Space.OnCircle(bearing, radius, Underside - drop);
}

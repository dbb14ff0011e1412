/*
 * Joins the whole tower into one static mesh and hangs the moving banner on it as a child. Parts
 * for the wall are modelled at the +z side, with their distance from the axis already in z, and
 * BuildKeep then lifts, turns and repeats them. Where flat parts lie over each other, the one in
 * front is 0.01 or more farther out, and these small steps must be kept or the surfaces will
 * flicker.
 */
using static Tidekeep.Content.Sculpting;

namespace Tidekeep.Content;

/// <summary>The keep. Enemies climb it from every side, so its wall stays close to <see cref="Site.TowerRadius"/>.</summary>
internal static class TowerModel
{
    /// <summary>
    /// Points along -z. Scenery leads its path from here and keeps props off it.
    /// </summary>
    public const float DoorBearing = -90;

    private const float Radius = Site.TowerRadius;
    private const float Height = Site.TowerHeight;
    private const int Sides = 16;
    private const int Courses = 10;
    private const float FootHeight = 0.42f;
    private const float CorniceFoot = Height - 0.3f;

    private static readonly Color FootStone = Color.Lerp(Palette.Stone, Palette.Rock, 0.7f);
    private static readonly Mesh Keep = BuildKeep();

    /// <summary>
    /// The banner stands at the rim on the side away from the door.
    /// </summary>
    public static SceneObject Build() =>
        new Shape(Keep) { Name = "Tower" }.With(Banner.Build().At(Space.OnCircle(DoorBearing + 180, Radius - 0.1f, Height)));

    // The parts on the wall are made for its +z side, and turned to their places.
    private static Mesh BuildKeep() => Join(
        Wall(),
        Roof(),
        Pedestal().At(0, Height, 0),
        Door().Turned(yaw: 90 - DoorBearing),
        Window().At(0, 1.7f, 0).Turned(yaw: 45).Ringed(4),
        Hanging().At(0, CorniceFoot, 0).Ringed(4),
        Join([.. Enumerable.Range(0, Site.Squads).Select(Site.GalleryBearing).Select(Gallery.Build)]));

    private static Mesh Wall()
    {
        var random = new Random(4);
        var mesh = new MeshBuilder()
            .Add(Primitives.Lathe(FootStone, Sides, (Radius + 0.2f, 0), (Radius + 0.13f, 0.34f), (Radius, FootHeight)))
            .Add(Primitives.Prism(FootStone, Sides, Radius - 0.04f, Height - 0.1f));

        // The core shows between the courses as their joints.
        const float CourseHeight = (CorniceFoot - FootHeight) / Courses;
        for (var course = 0; course < Courses; course++)
        {
            // A course is turned by 11.25 degrees against the one below, half of a stone's 22.5,
            // so the upright joints are staggered like brickwork.
            var (start, y) = (180f / Sides * course, FootHeight + course * CourseHeight);
            // Darkens the wall toward the ground: the lowest course takes 0.4 of FootStone, the
            // sixth 0.1, the top one almost none.
            var stone = Color.Lerp(Palette.Stone, FootStone, 0.4f * Ease.InQuad(1 - (float)course / Courses));
            // About one stone in five leans to FootStone and the rest to ivory. The band stops
            // 0.025 short of the next course, and the core, 0.05 farther in, fills that slit.
            mesh.Band(
                _ => Color.Lerp(stone, random.Next(5) == 0 ? FootStone : Palette.Ivory, random.Range(0, 0.5f)),
                Carpentry.Arc((start, start + 360), Radius + 0.01f, y, Sides),
                Carpentry.Arc((start, start + 360), Radius + 0.01f, y + CourseHeight - 0.025f, Sides));
        }

        return mesh.Build();
    }

    private static Mesh Roof()
    {
        const int Merlons = 12;
        const float Rim = Radius + 0.12f;
        var mesh = new MeshBuilder()
            .Add(Primitives.Lathe(Palette.Stone, 2 * Merlons, (Radius, CorniceFoot - 0.15f), (Rim, CorniceFoot), (Rim, Height)))
            .Add(Props.Disc(Palette.Wood, Merlons, Radius - 0.16f), Space.Up * (Height + 0.01f));
        for (var merlon = 0; merlon < Merlons; merlon++)
        {
            var bearing = 360f * merlon / Merlons;
            // Merlons are 16 degrees wide and 30 apart, which leaves gaps of 14. Their inner face,
            // at 1.45, is just clear of the wooden floor, which ends at 1.44.
            mesh.Kerb(Palette.Stone.Lighter(0.25f), (bearing - 8, bearing + 8), (Rim - 0.27f, Rim), (Height, Height + 0.28f));
        }

        return mesh.Build();
    }

    /// <summary>
    /// Modelled from height 0 and lifted onto the roof by BuildKeep. It is 0.54 high, below the
    /// crossbow's pivot at 0.8.
    /// </summary>
    private static Mesh Pedestal() => Join(
        Primitives.Lathe(FootStone, 8, (0.56f, 0), (0.52f, 0.14f), (0.32f, 0.2f), (0.27f, 0.44f)),
        Primitives.Prism(Palette.Gold, 8, 0.36f, 0.1f).At(0, 0.44f, 0));

    private static Mesh Door()
    {
        // Holds only the depth, so the two copies need just their heights. The door must stay
        // within the 0.26 that Site.TowerFootRadius allows beyond the wall.
        var strap = Primitives.Box(Palette.Iron, 0.86f, 0.08f, 0.02f).At(0, 0, Radius + 0.24f);
        return Join(
            Archway(FootStone, 0.62f, 1.62f, Radius + 0.2f),
            Archway(Palette.DarkWood, 0.45f, 1.43f, Radius + 0.21f),
            Primitives.Box(Palette.Wood, 0.36f, 1.1f, 0.02f).At(0.2f, 0.6f, Radius + 0.22f).Paired(),
            strap.At(0, 0.35f, 0),
            strap.At(0, 0.92f, 0),
            Primitives.Box(Palette.Gold, 0.2f, 0.12f, 0.04f).At(0, 0.64f, Radius + 0.24f));
    }

    /// <summary>
    /// The dark pane is smaller by 0.1 at the sides and raised by 0.1, which leaves an even frame
    /// all round.
    /// </summary>
    private static Mesh Window() => Join(
        Archway(FootStone, 0.24f, 0.76f, Radius + 0.06f),
        Archway(Palette.Night.Lighter(0.1f), 0.14f, 0.56f, Radius + 0.07f).At(0, 0.1f, 0));

    /// <summary>A cloth with the defenders' golden lozenge, hanging down from its origin's height.</summary>
    private static Mesh Hanging()
    {
        // The blue cloth is narrower and shorter, so the gold one shows as its border. The lower
        // tip is at 4.3 - 1.85 = 2.45, above the door's arch at 1.62. The lozenge is spun about
        // its axis before it is tipped to face outward; in the other order it would face askew.
        return Join(
            Cloth(Palette.Gold, 0.42f, 1.85f).At(0, 0, Radius + 0.04f),
            Cloth(Palette.Blue, 0.33f, 1.72f).At(0, 0, Radius + 0.05f),
            Primitives.Cone(Palette.Gold, 4, 0.19f, 0.05f).Turned(yaw: 45).Turned(pitch: 90).At(0, -0.95f, Radius + 0.05f));

        static Mesh Cloth(Color color, float half, float length) =>
            Solids.Patch(color, (half, 0), (-half, 0), (-half, half * 0.8f - length), (0, -length), (half, half * 0.8f - length));
    }

    /// <summary>A round-headed block that stands out of the wall as far as <paramref name="front"/>.</summary>
    private static Mesh Archway(Color color, float half, float height, float front)
    {
        // The back lies inside the wall because the wall curves away: 0.62 to the side its surface
        // is at z 1.48, and the back at 1.4 is still behind it.
        return Primitives.Loft(color, Outline(Radius - 0.2f), Outline(front));

        // Goes along the base from right to left, then back over the arch, so the outline never
        // crosses itself. Arc lies flat, so its z is used as height: a door of 1.62 with a half
        // width of 0.62 starts to curve at 1.
        Vector3[] Outline(float z) =>
        [
            new(half, 0, z), new(-half, 0, z),
            .. Carpentry.Arc((180, 0), half, 0, steps: 4).Select(at => new Vector3(at.X, height - half + at.Z, z)),
        ];
    }
}

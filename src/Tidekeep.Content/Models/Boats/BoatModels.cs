/*
 * Sculpts three raiders' boats as static meshes and assembles a model from one of them. Build
 * hangs the crew on the hull and puts hull, wake and mist under a root, whose Voyage component
 * then moves, fades and sinks them every frame. Voyage looks for an NpcController on the root's
 * parent and throws if there is none, so the model has to be attached to a boat before it starts.
 */
using static Tidekeep.Content.Sculpting;

namespace Tidekeep.Content;

/// <summary>The raiders' boats. They float on their origin with the bow toward +z.</summary>
public static class BoatModels
{
    /// <summary>
    /// Must equal the number of meshes in Boats, since Build indexes that array with a variant from
    /// 0 to Variants - 1.
    /// </summary>
    public const int Variants = 3;

    private const float Deck = 0.2f;

    // Sun shines through sailcloth, so its shaded side stays bright.
    private static readonly Material Sunlit = new() { Glow = 0.35f };
    private static readonly Mesh[] Boats = [Longship(), Corsair(), Galley()];

    /// <summary>
    /// A mesh of its own, not joined to the hulls, because Voyage hides the crew on landing while
    /// the hull stays in view.
    /// </summary>
    private static readonly Mesh Crew =
        Join(Rower().At(0.16f, Deck, 0.62f), Rower().At(-0.2f, Deck, -0.45f), Rower().At(0.15f, Deck, -0.9f));

    /// <summary>Goes directly below a boat's own object, and acts out what the boat does.</summary>
    public static SceneObject Build(int variant)
    {
        var crew = new Shape(Crew, Sunlit with { CastsShadow = false });
        // The period grows with the variant (2.1, 2.3 and 2.5 seconds), so boats of different
        // types don't rock in step. The swaying belongs on the hull, whose rotation Voyage leaves
        // alone; Voyage turns the root.
        var bobbing = new Sway(period: 2.1f + 0.2f * variant, lag: 0, pitch: 3, roll: 4.5f);
        var hull = new Shape(Boats[variant], Sunlit).With(bobbing).With(crew);
        var wake = new Disturbance(0.75f).At(0, 0, 0.5f);
        return new SceneObject("Boat model")
            .With(hull, wake, Puffs.Emitter(Puffs.SeaMist).Object)
            .With(new Voyage { Hull = hull, Crew = crew, Wake = wake });
    }

    private static Mesh Longship() => Join(
        Hull(Palette.Wood, Palette.Red),
        Solids.Tube(Palette.Red, Palette.Ivory, 3, (0, 0.4f, 1.25f, 0.17f), (0, 1.05f, 1.42f, 0.15f), (0, 1.05f, 1.85f, 0)),
        SquareSail(Palette.Red, Palette.Ivory, Palette.Red, Palette.Ivory, Palette.Red));

    private static Mesh Corsair() => Join(
        Hull(Palette.DarkWood, Palette.Purple),
        Solids.Tube(Palette.Ivory, 3, (0, 0.45f, 1.25f, 0.13f), (0, 0.8f, 1.85f, 0)),
        SquareSail(Palette.Purple, Palette.Plum, Palette.Purple, Palette.Plum, Palette.Purple));

    private static Mesh Galley() => Join(
        Hull(Palette.Plum.Lighter(0.08f), Palette.Coral),
        Solids.Tube(Palette.Ivory, 3, (0.15f, 0.45f, 1.05f, 0.11f), (0.42f, 0.65f, 1.35f, 0.09f), (0.33f, 1.05f, 1.5f, 0))
            .Paired(),
        SquareSail(Palette.Crimson, Palette.Red, Palette.Coral, Palette.Red, Palette.Crimson));

    private static Mesh Hull(Color planks, Color trim)
    {
        // From stern to bow: where a rib stands, half its width, and the height of the rail there.
        (float Z, float Half, float Rail)[] ribs =
            [(-1.5f, 0, 0.72f), (-0.95f, 0.5f, 0.46f), (0, 0.64f, 0.4f), (0.8f, 0.48f, 0.46f), (1.42f, 0, 0.7f)];
        // The five lines are cut from the same ribs by shrinking them. The rib amidships (half
        // 0.64, rail 0.4) gives a keel point at x 0.40, y -0.2, a strake at y 0.23, a lip at x
        // 0.51 and a floor edge at x 0.47 on the deck.
        var keel = Array.ConvertAll(ribs, rib => new Vector3(rib.Half * 0.62f, -0.2f, rib.Z * 0.76f));
        var strake = Array.ConvertAll(ribs, rib => new Vector3(rib.Half, rib.Rail - 0.17f, rib.Z * 0.96f));
        var rail = Array.ConvertAll(ribs, rib => new Vector3(rib.Half, rib.Rail, rib.Z));
        var lip = Array.ConvertAll(ribs, rib => new Vector3(rib.Half * 0.8f, rib.Rail, rib.Z * 0.88f));
        var floor = Array.ConvertAll(lip, point => (point * 0.92f) with { Y = Deck });
        var side = new MeshBuilder()
            .Band(_ => planks, keel, strake)
            .Band(_ => trim, strake, rail)
            .Band(_ => trim, rail, lip)
            .Band(_ => Palette.DarkWood, lip, floor)
            .Face(Palette.Wood.Lighter(0.15f), [.. Enumerable.Reverse(floor)]);
        // Just one side is built. The end ribs have half-width 0, so the mirrored sides meet at
        // stern and bow.
        return side.Build().Paired();
    }

    /// <summary>Bellied and braced round a little, so that it shows from the side as well.</summary>
    private static Mesh SquareSail(params Color[] stripes)
    {
        const float Head = 2.15f;
        var rig = new MeshBuilder()
            .Spar(Palette.DarkWood, new(0, Deck, 0), new(0, Head + 0.4f, 0), 0.065f, taper: 0.6f, sides: 3)
            .Spar(Palette.DarkWood, new(-0.85f, Head, 0.06f), new(0.85f, Head, 0.06f), 0.055f, sides: 3)
            .Sheet(stripes[0], new(0, Head + 0.42f, 0), new(0, Head + 0.14f, 0), new(-0.3f, Head + 0.28f, 0.55f));
        Vector3[][] rows = [Row(0.72f, 0.85f, 0.25f), Row(0.8f, 1.5f, 0.55f), Row(0.76f, Head, 0.1f)];
        // Three rows make two strips of cloth. Each is laid twice, the second time with its edges
        // swapped, so that the sail has a face to the front and one to the back.
        foreach (var (low, high) in rows.Zip(rows.Skip(1)))
            rig.Band(i => stripes[i], low, high).Band(i => stripes[i], high, low);
        return rig.Build().Turned(yaw: 22);

        // The factor is 0.3 at the edges and 0.3 + 2.8 * 0.25 = 1 in the middle, so a belly of
        // 0.55 bulges 0.165 at the sides and 0.55 at the centre.
        Vector3[] Row(float half, float y, float belly) => Carpentry.Along(
            stripes.Length, share => new Vector3(float.Lerp(-half, half, share), y, belly * (0.3f + 2.8f * share * (1 - share))));
    }

    private static Mesh Rower() => Solids.Banded(
        5, (Palette.Red, 0.27f, 0), (Palette.Red, 0.2f, 0.44f), (Palette.Skin, 0.22f, 0.68f), (Palette.Red, 0, 0.9f));
}

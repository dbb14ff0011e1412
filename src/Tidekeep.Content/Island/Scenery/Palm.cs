/*
 * Builds a palm from two meshes that are made once and shared: a bent trunk and a crown of fronds.
 * The crown is a child of the trunk, so it takes on the trunk's size, lean and slow sway and adds
 * a quicker sway of its own.
 */
namespace Tidekeep.Content;

/// <summary>A palm that leans out along a bearing and sways in the wind.</summary>
internal static class Palm
{
    private const int TrunkRings = 5;
    private const int Fronds = 7;

    /// <summary>
    /// Must stay above the meshes, since static fields are set in textual order and BuildTrunk
    /// reads it. The trunk ends here and the crown is hung here.
    /// </summary>
    private static readonly Vector3 Top = new(0.75f, 2.7f, 0);
    private static readonly Mesh Trunk = BuildTrunk();
    private static readonly Mesh Crown = BuildCrown();

    public static SceneObject Build(Vector3 foot, float bearing, float size)
    {
        var lag = bearing / 100;
        var crown = new Shape(Crown) { LocalRotation = Space.Turn(yaw: bearing * 3) }.At(Top);
        // The trunk is modelled leaning toward +x, which is bearing 0. Yaw runs against bearings,
        // hence the minus.
        return new Shape(Trunk) { Name = "Palm", LocalRotation = Space.Turn(yaw: -bearing), LocalScale = new(size) }
            .At(foot)
            .With(new Sway(period: 4.6f, lag, pitch: 1.6f, roll: 1.2f))
            .With(crown.With(new Sway(period: 2.3f, lag, pitch: 3, yaw: 3, roll: 3)));
    }

    private static Mesh BuildTrunk()
    {
        var mesh = new MeshBuilder();
        for (var ring = 0; ring < TrunkRings; ring++)
        {
            var color = ring % 2 == 0 ? Palette.Wood : Palette.Wood.Lighter(0.14f);
            // Starting 0.15 of a ring early overlaps the segments, which hides gaps at the bends
            // and sinks the lowest one 0.08 below the foot.
            mesh.Spar(color, Along(ring - 0.15f), Along(ring + 1), 0.125f - 0.012f * ring, taper: 1.3f);
        }

        return mesh.Build();

        static Vector3 Along(float ring) => new(Top.X * Ease.InQuad(ring / TrunkRings), Top.Y * ring / TrunkRings, 0);
    }

    private static Mesh BuildCrown()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < Fronds; i++)
        {
            var isYoung = i % 2 == 1;
            var frond = Frond(isYoung ? Color.Lerp(Palette.Leaf, Palette.Grass, 0.45f) : Palette.Leaf);
            mesh.Add(frond, turn: Space.Turn(pitch: isYoung ? -20 : 4, yaw: 360f * i / Fronds), scale: new(isYoung ? 0.85f : 1));
        }

        var coconut = Primitives.Sphere(Palette.DarkWood, 0.14f, sides: 4, bands: 2);
        return mesh.Add(coconut, new(0.15f, -0.12f, 0.06f)).Add(coconut, new(-0.1f, -0.14f, -0.13f)).Build();
    }

    /// <summary>Arches along +z, folded down on both sides of its rib.</summary>
    private static Mesh Frond(Color color)
    {
        // Rib points keep x at 0, so that the two halves meet without a gap.
        Vector3 shoulder = new(0, 0.3f, 0.55f), elbow = new(0, 0.18f, 1.05f), tip = new(0, -0.32f, 1.45f);
        Vector3 wide = new(0.27f, 0.14f, 0.52f), narrow = new(0.23f, 0.03f, 1);
        var half = new MeshBuilder()
            .Sheet(color, Vector3.Zero, shoulder, wide)
            .Sheet(color, shoulder, elbow, narrow, wide)
            .Sheet(color, elbow, tip, narrow)
            .Build();
        return half.Paired();
    }
}

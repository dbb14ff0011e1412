/*
 * Builds the land, the sea and the sky, each call making new objects. The ground collider and the
 * water are both given Terrain.Heights, so the two work from the same shape of land. The sea
 * carries its own ripple effect, and the sky carries the clouds as its child.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The land, the sea and the sky.</summary>
public static class Island
{
    public static SceneObject Land() => new SceneObject("Island")
        .With(new TerrainCollider(Terrain.Heights) { Layer = Layers.Ground })
        .With(Scenery.Build());

    public static SceneObject Tower() => TowerModel.Build();

    public static Water Sea()
    {
        const int RippleTexels = 384;
        var material = new ShaderMaterial(new Shader("Water"))
        {
            Colors =
            {
                ["_Shore"] = Color.Hex(0xA8F0DA),
                ["_Shallows"] = Color.Hex(0x41D8D6),
                ["_Reef"] = Color.Hex(0x1FB0DC),
                ["_Deep"] = Color.Hex(0x1C7CD6),
                ["_Haze"] = Color.Hex(0x62B6EE),
            },
        };
        // One texture goes to both the water, as Imprint, and the ripple effect, as ObjectsRT;
        // with separate textures the two would no longer share their picture. Its size must match
        // the effect's TextureSize, so both use RippleTexels.
        var imprint = new RenderTexture(RippleTexels);
        return new Water(material, Terrain.Heights) { Imprint = imprint }.At(0, Site.WaterLevel, 0).With(new RippleEffect
        {
            TextureSize = RippleTexels,
            ObjectsRT = imprint,
            RippleShader = new Shader("RippleStep"),
            AddShader = new Shader("RippleAdd"),
        });
    }

    public static Sky Sky()
    {
        var material = new ShaderMaterial(new Shader("Sky"))
        {
            Colors = { ["_Horizon"] = Color.Hex(0xD2F0FF), ["_Zenith"] = Color.Hex(0x58AEF5) },
        };
        // The clouds must hang directly below the sky, because each frame they read "_Rotation"
        // from their parent's material. Under any other parent they would stay at a turn of 0.
        return new Sky(material)
        {
            SunDirection = new Vector3(-0.58f, 0.8f, -0.52f),
            Sunlight = new Color(0.42f, 0.29f, 0.03f),
            Skylight = new Color(0.61f, 0.73f, 0.95f),
            GroundLight = new Color(0.79f, 0.73f, 0.8f),
            ShadowRadius = 15,
        }.With(Clouds.Build());
    }
}

using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>The land, the sea and the sky.</summary>
public static class Island
{
    public static SceneObject Land() => new SceneObject("Island")
        .With(new TerrainCollider(Terrain.Heights) { Layer = Layers.Ground })
        .With(new Shape(Primitives.Lathe(Palette.Sand, 32, (10.5f, -0.77f), (7, 0))));

    public static SceneObject Tower() => new Shape(Primitives.Prism(Palette.Stone, 12, Site.TowerRadius, Site.TowerHeight));

    public static Water Sea()
    {
        const int RippleTexels = 384;
        var material = new ShaderMaterial(new Shader("Water"))
        {
            Colors =
            {
                ["_Shore"] = Color.Hex(0xA8F0DA),
                ["_Shallows"] = Color.Hex(0x3ED6D2),
                ["_Deep"] = Color.Hex(0x1B78D0),
                ["_Haze"] = Color.Hex(0x62B6EE),
            },
        };
        var imprint = new RenderTexture(RippleTexels);
        return new Water(material, Terrain.Heights) { Imprint = imprint }.At(0, Site.WaterLevel, 0).With(new RippleEffect
        {
            TextureSize = RippleTexels,
            ObjectsRT = imprint,
            RippleShader = new Shader("RippleStep"),
            AddShader = new Shader("RippleAdd"),
        });
    }

    public static Sky Sky() =>
        new(new ShaderMaterial(new Shader("Sky")) { Colors = { ["_Horizon"] = Color.Hex(0xDDF3FF), ["_Zenith"] = Color.Hex(0x6DBDF7) } })
        {
            SunDirection = new Vector3(-0.55f, 0.8f, -0.35f),
            Sunlight = new Color(0.42f, 0.33f, 0.14f),
            Skylight = new Color(0.64f, 0.71f, 0.86f),
            GroundLight = new Color(0.6f, 0.58f, 0.66f),
            ShadowRadius = 18,
        };
}

using Silk.NET.OpenGL;

namespace Tidekeep;

/// <summary>Draws the 3D world: texture passes, shadows, sea, sky, solids, and last whatever is see-through.</summary>
internal sealed class WorldRenderer
{
    private static readonly Shader Lit = new("Lit");
    private static readonly Shader Caster = new("Caster");

    private readonly GL gl;
    private readonly DrawList list;
    private readonly ShaderLibrary shaders;
    private readonly FrameUniforms uniforms;
    private readonly TexturePasses passes;
    private readonly WaterRenderer water;
    private readonly ShadowMap shadows;
    private readonly MultisampleTarget target;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        list = new DrawList(gl);
        shaders = new ShaderLibrary(gl);
        uniforms = new FrameUniforms(gl);
        passes = new TexturePasses(gl, shaders);
        water = new WaterRenderer(gl, shaders, passes);
        shadows = new ShadowMap(gl);
        target = new MultisampleTarget(gl);
    }

    public void Draw(Scene scene)
    {
        var quality = QualityProfile.Of(scene.Graphics.Quality);
        list.Collect(scene, quality);
        if (list.Sky is not { } sky || scene.Graphics.Camera is not { } camera)
            return;

        shaders.SoftShadows = quality.SoftShadows;
        uniforms.Update(scene, camera.View, sky, quality);
        RunTexturePasses(scene);
        DrawShadows(quality);

        // At the sides of a very wide window the sea falls away below where the sky begins.
        target.Begin(scene.Graphics.ScreenSize, quality.Samples, background: sky.Material.Colors["_Horizon"]);
        shadows.Bind();
        DrawSeaAndSky(sky);
        DrawSolids();
        DrawSeeThrough();
        target.Resolve();
        gl.Flush();
    }

    private void RunTexturePasses(Scene scene)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (list.Water is { } sea)
            water.DrawImprint(sea, list.Disturbances);
        passes.Run(scene.Graphics.Passes);
    }

    private void DrawShadows(QualityProfile quality)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);

        // Our space is left-handed, so an outer face runs clockwise on screen.
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);

        shadows.Begin(quality.ShadowMapSize);
        shaders.Use(Caster);

        // Pushed back by their slope, so that no face shades itself.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(quality.SoftShadows ? 2.2f : 1.2f, 0);
        list.Draw(Coat.Casting);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void DrawSolids()
    {
        shaders.Use(Lit);
        list.Draw(Coat.Casting);
        list.Draw(Coat.Shadowless);
    }

    // Odd for speed's sake: these are many pixels and the solids many vertices, and after the flush a software renderer
    // fills the one on its other cores while this one works through the other.
    private void DrawSeaAndSky(Sky sky)
    {
        gl.Disable(EnableCap.CullFace);
        if (list.Water is { } sea)
            water.Draw(sea);
        passes.Use(sky.Material);
        passes.CoverTarget();
        gl.Enable(EnableCap.CullFace);
        gl.Flush();
    }

    private void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthMask(false);
        shaders.Use(Lit);
        list.Draw(Coat.SeeThrough);
        gl.Disable(EnableCap.Blend);
    }
}

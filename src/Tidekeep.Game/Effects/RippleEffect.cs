namespace Tidekeep.Game;

/// <summary>Simulates ripples on the <see cref="Water"/> that it sits on, wholly on the graphics device.</summary>
public sealed class RippleEffect : Component
{
    public int TextureSize { get; init; } = 512;

    /// <summary>The imprint of the objects in the water, as large as the other three textures.</summary>
    public required RenderTexture ObjectsRT { get; init; }

    public RenderTexture CurrRT { get => field ??= new(TextureSize); private set; }
    public RenderTexture PrevRT { get => field ??= new(TextureSize); private set; }
    public RenderTexture TempRT { get => field ??= new(TextureSize); private set; }
    public required Shader RippleShader { get; init; }
    public required Shader AddShader { get; init; }
    public ShaderMaterial RippleMat => field ??= new(RippleShader);
    public ShaderMaterial AddMat => field ??= new(AddShader);
    public float RippleSpeed { get; set; } = 1;

    // The three textures trade roles, but each always holds a field at most one step old, so one binding serves for good.
    protected override void OnWake()
    {
        ((Water)Object).Material.Textures["_RippleTex"] = CurrRT;
        StartRoutine(Ripples());
    }

    private IEnumerable<Wait> Ripples()
    {
        while (true)
        {
            RippleMat.Floats["_speed"] = RippleSpeed;
            AddImprint();
            StepWaves();
            yield return Wait.NextFrame;
        }
    }

    private void AddImprint()
    {
        AddMat.Textures["_ObjectsRT"] = ObjectsRT;
        AddMat.Textures["_CurrentRT"] = CurrRT;
        Scene.Graphics.Blit(AddMat, TempRT);
        (TempRT, CurrRT) = (CurrRT, TempRT);
    }

    private void StepWaves()
    {
        RippleMat.Textures["_PrevRT"] = PrevRT;
        RippleMat.Textures["_CurrentRT"] = CurrRT;
        Scene.Graphics.Blit(RippleMat, TempRT);
        Scene.Graphics.Copy(TempRT, PrevRT);
        (PrevRT, CurrRT) = (CurrRT, PrevRT);
    }
}

namespace Tidekeep.Game;

/// <summary>Plays short-lived effects: impacts, deaths, and a mark wherever the pointer goes down.</summary>
public sealed class GlobalEffectsManager : Singleton<GlobalEffectsManager>
{
    private const float Lifetime = 2;

    public required Template<SceneObject> deathEffectTemplate { get; init; }
    public required Template<SceneObject> jumpImpactEffectTemplate { get; init; }
    public required Template<SceneObject> bombImpactEffectTemplate { get; init; }
    public required Canvas UIEffectCanvas { get; init; }
    public required Template<UiElement> TouchEffect { get; init; }

    /// <summary>Not needed to place a mark: a canvas converts screen points by itself.</summary>
    public Camera? UIEffectCamera { get; init; }

    protected override bool ReplacesEarlier => true;

    public static IEnumerable<Wait> DestroyObject(float timer, SceneObject obj)
    {
        yield return Wait.Seconds(timer);
        obj.Destroy();
    }

    public void ShowBombImpact(Vector3 position) => Show(bombImpactEffectTemplate, position);

    public void ShowJumpImpact(Vector3 position) => Show(jumpImpactEffectTemplate, position);

    /// <summary>The effect faces the way the enemy came from.</summary>
    public void ShowDeathEffectForNPC(SceneObject npc) =>
        Show(deathEffectTemplate, npc.Position, Space.Look(-npc.Forward.Flat()));

    protected override void OnFrame()
    {
        if (Scene.Input.PressedAt is not { } point)
            return;

        var mark = UIEffectCanvas.AddChild(TouchEffect());
        mark.PlaceAtScreenPoint(point);
        mark.Destroy(Lifetime);
    }

    private void Show(Template<SceneObject> effect, Vector3 position, Quaternion? rotation = null) =>
        StartRoutine(DestroyObject(Lifetime, Scene.Spawn(effect, position, rotation)));
}

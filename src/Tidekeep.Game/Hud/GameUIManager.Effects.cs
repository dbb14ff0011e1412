/*
 * Places short-lived effects for events in the world: gems are drawn on the canvas and pulled to
 * the gem counter, while floating texts are created at a world position. Both methods quietly do
 * nothing when their targets are gone or the player has switched the texts off.
 */
namespace Tidekeep.Game;

// What the battle throws onto the screen: damage numbers and flying gems.
public sealed partial class GameUIManager
{
    public required FloatingTexts FloatingTexts { get; init; }
    public required FloatingTextStyle textData_damage { get; init; }
    public FloatingTextStyle? textData_crit { get; init; }
    public SceneObject? GameCanvas { get; init; }
    public Template<UiParticles>? GemAttractorEffect { get; init; }
    public Template<UiParticles>? GemAttractorEffect_boss { get; init; }
    public UiElement? GemsResourceTarget { get; init; }

    public void SpawnGemAttractorEffect(Vector3 position, bool isBoss)
    {
        // A missing boss template means no effect; the ordinary one does not stand in for it.
        var template = isBoss ? GemAttractorEffect_boss : GemAttractorEffect;
        if (GemsResourceTarget is not { IsAlive: true } || GameCanvas is not { IsAlive: true } || template is null)
            return;

        var gems = GameCanvas.AddChild(template());
        gems.PlaceAtScreenPoint(Scene.Graphics.Camera?.WorldToScreen(position) ?? Vector2.Zero);
        gems.Attractor = GemsResourceTarget;
        gems.Play();
    }

    public void SpawnFloatingText(FloatingTextStyle data, string DataString, Vector3 position)
    {
        if (!IsAlive || !SettingManager.instance.isFloatTextOn)
            return;

        var random = Scene.CosmeticRandom;
        // The two draws for the height add up to between 1 and 3, so a text starts above the point
        // it belongs to.
        var scatter = new Vector3(random.Range(-1, 1), random.Range(0, 1) + random.Range(1, 2), random.Range(-1, 1));
        FloatingTexts.Create(position + scatter, DataString, data);
    }
}

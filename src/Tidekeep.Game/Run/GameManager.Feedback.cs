/*
 * Turns rewards and hits into vibration and flying coins. The named vibrations differ just in
 * length and strength, and those that do anything pass through one private method that checks the
 * player's setting. A dropped coin is driven by a chain of animations, each started by the end of
 * the last, and the final one destroys it.
 */
namespace Tidekeep.Game;

// What the player feels and sees of a reward. Nothing here changes the game.
public sealed partial class GameManager
{
    private const float CoinScatter = 2;
    private const float CoinRestTime = 5;
    private const float CoinArcHeight = 3;

    public required Template<SceneObject> Coin3DPrefab { get; init; }
    public Layers GroundLayer { get; init; } = Layers.Ground;

    public void VibrateVerySmall() => Vibrate(milliseconds: 25, amplitude: 25);

    public void VibrateHeliBulelt() => Vibrate(milliseconds: 12, amplitude: 12);

    public void VibrateBig() => Vibrate(milliseconds: 70, amplitude: 50);

    public void VibrateBomb() => Vibrate(milliseconds: 50, amplitude: 50);

    /// <summary>Deliberately still.</summary>
    public void VibrateSmall() { }

    /// <summary>Drops one coin, whatever the amount, which bounces, rests and flies to the crossbow.</summary>
    public void Spawn3DCoin(Vector3 position, int amount)
    {
        var coin = Scene.Spawn(Coin3DPrefab, position);
        var spot = position + Scene.CosmeticRandom.InsideDisc(CoinScatter);
        // Looks for ground from 10 above the chosen spot, so a slope higher than the drop point is
        // still found. Where there is none, the coin lands on the spot itself.
        var landing = Scene.Physics.Raycast(spot + Space.Up * 10, -Space.Up, 100, GroundLayer)?.Point ?? spot;
        coin.JumpTo(landing, height: 2, duration: 1).Eased(Ease.OutBounce)
            .OnComplete(() => coin.Delay(CoinRestTime).InRealTime().OnComplete(() => FlyToCrossbow(coin)));
    }

    private void FlyToCrossbow(SceneObject coin)
    {
        // The crossbow's position is read at take-off, after the rest, and not followed during the
        // flight.
        var (from, to, random) = (coin.Position, TowerWeapon.Position, Scene.CosmeticRandom);
        // The cross product with up points level and sideways to the path, and the random sign
        // sends coins to either side.
        var swerve = Vector3.Cross(from.DirectionTo(to), Space.Up) * random.Range(1, 3) * (random.NextSingle() < 0.5f ? -1 : 1);
        var via = (from + to) / 2 + Space.Up * CoinArcHeight + swerve;
        coin.CurveTo(via, to, duration: 1).Eased(Ease.InOutQuad).OnComplete(coin.Destroy);
    }

    private void Vibrate(int milliseconds, int amplitude)
    {
        if (SettingManager.instance.isvibrateOn)
            Scene.Platform.Vibrate(milliseconds, amplitude);
    }
}

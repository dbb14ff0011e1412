/*
 * Writes a picture of each chosen moment at each window size. Early walks a new player's game from
 * loading to defeat, and Late a well-advanced one through the inventory, a battle and the shop.
 * Both are iterators that stop at each yield while Take steps, draws and saves the game they
 * handed over, then play on from there.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Lab;

/// <summary>Plays the real scene to each moment worth looking at, and draws it with the real renderer.</summary>
internal static class Screenshots
{
    /// <summary>
    /// The first size is the only one that a brief run takes.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (540, 960), (2560, 1440)];

    public static void Take(string folder, bool brief)
    {
        Directory.CreateDirectory(folder);
        var count = 0;
        foreach (var (width, height) in brief ? Sizes[..1] : Sizes)
        {
            using var studio = new Studio(width, height);
            // The pairs must be used one at a time. Collected into a list first, they would all
            // show their game's last state, after it was disposed. Late starts only once Early has
            // finished.
            foreach (var (name, game) in Early(studio.Size).Concat(Late(studio.Size)))
            {
                // Ripples exist only in frames that were drawn, and panels need a moment to settle.
                for (var frame = 0; frame < (brief ? 1 : 50); frame++)
                {
                    game.Step();
                    studio.Draw(game.Scene);
                }

                // The size in the name keeps the rounds apart, as in boss-540x960.png; a second
                // run into the same folder overwrites the files.
                File.WriteAllBytes(Path.Join(folder, $"{name}-{width}x{height}.png"), studio.Capture());
                count++;
            }
        }

        Figures.Print("screenshots", count);
    }

    private static IEnumerable<(string, TestGame)> Early(Vector2 screen)
    {
        using var game = new TestGame(Figures.QuietPlatform(), screen: screen);
        yield return ("loading", game);
        game.SkipLoading().Manager.Gems = 230;
        yield return ("start-menu", game);
        game.Click("Slot 2");
        yield return ("slot-offer", game);
        game.Click("Slot 2", "Slot 1");
        yield return ("inventory-locked", game);
        game.Click("Inventory/Close", "Settings");
        yield return ("settings", game);
        game.Click("Language & privacy");
        yield return ("settings-publisher", game);

        game.Relaunch().Click("Start");
        game.Wait(14);
        yield return ("early-wave", game);
        game.Click("Shop", "Archers");
        yield return ("shop-archers-locked", game);
        game.Click("Tanks");
        yield return ("shop-tanks-locked", game);
        // Nobody defends the tower any further, so the run is simply left to be lost.
        game.WaitUntil(() => game.IsOver, withinRealSeconds: 600);
        yield return ("game-over", game);
    }

    private static IEnumerable<(string, TestGame)> Late(Vector2 screen)
    {
        // The two delegates joined by + run in order, so the values set here replace those from
        // Progress.Everything.
        using var game = new TestGame(Figures.QuietPlatform(), seed: 3, screen).With(Progress.Everything(0.7f) + (progress =>
        {
            progress.Gems = 1840;
            progress.SkillLevelIndexes[(int)SkillType.Helicopter] = Tuning.Skills.For(SkillType.Helicopter).maxLevel - 1;
        }));
        game.Click("Slot 1", "Inventory/Slot 2");
        yield return ("inventory", game);
        game.Click("BomberPlane/Equip", "Inventory/Close", "Start");

        game.SkipToWave(19);
        // Refills the health after each step, including those that Take makes between two
        // pictures, so that the run lasts until the boss comes.
        game.Stepped += () => game.Crossbow.CurrentHealth = game.Crossbow.MaxHealth;
        game.Wait(12);
        game.WaitUntil(() => game.All<ArielBomb>().Any(bomb => bomb.Position.Y < 5));
        yield return ("late-battle", game);
        game.WaitUntil(() => game.Screens.BossHealthBarObejct.IsActive);

        // As a player would with the camera button, so that the boss stands beside the tower and not behind it.
        var boss = game.Enemies.First(npc => npc.isBoss).Position;
        // Atan2 gives the boss's bearing from the Z axis towards X: at X = 5 and Z = 5 it is 45
        // degrees, which puts the camera at -35.
        game.Manager.orvoOrbitalFollow.HorizontalAxis = float.RadiansToDegrees(MathF.Atan2(boss.X, boss.Z)) - 80;
        yield return ("boss", game);

        game.Click("Shop");
        foreach (var tab in new[] { "tower", "archers", "tanks", "utility" })
        {
            game.Click($"Run/{tab}");
            yield return ($"shop-{tab}", game);
        }
    }
}

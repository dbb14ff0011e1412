/*
 * Measures how much health one kind of defender takes from one wave. Measure loads a career's save
 * into a fresh platform, strips the other defenders before the run starts, skips to the wave and
 * collects the enemies it sees at each step. The tower is made invulnerable so that the run
 * outlasts the trial.
 */
using Tidekeep.Game;

namespace Tidekeep.Lab;

internal enum Defender
{
    Crossbow,
    Archers,
    Giants,
    Helicopter,
    Bomber,
}

/// <summary>One kind of defender alone against one wave.</summary>
internal static class DamageTrial
{
    /// <summary>
    /// The health taken from enemies until the wave's last units have crossed the island. Overkill does not count.
    /// </summary>
    public static double Measure(Defender defender, Dictionary<string, string> savedFiles, int wave, int seed)
    {
        const float CrossingTime = 12;
        var platform = Figures.QuietPlatform();
        foreach (var (name, text) in savedFiles)
            platform.Data.Files[name] = text;

        using var game = new TestGame(platform, seed).With(progress => DismissAllBut(defender, progress));
        game.Click("Start");
        game.SkipToWave(wave);
        game.MakeInvulnerable();
        game.Manager.heliController?.Object.SetActive(false);
        if (defender != Defender.Crossbow)
            game.Disarm();

        // A set counts an enemy once however many steps it is seen in, and keeps it after it drops
        // out of game.Enemies.
        HashSet<NpcController> met = [];
        game.Stepped += () => met.UnionWith(game.Enemies);
        game.Wait(game.Waves.CurrentEnemiesThisWave * game.Waves.SpawnInterval);
        game.Waves.StopRoutines();
        game.Wait(CrossingTime);
        // An enemy of 100 health driven to -30 adds 100, not 130.
        return met.Sum(npc => (double)npc.MaxHealth - Math.Max(npc.CurrentHealth, 0));
    }

    private static void DismissAllBut(Defender defender, GameManager progress)
    {
        if (defender != Defender.Archers)
            Array.Clear(progress.ArcherSquadLevels);
        if (defender != Defender.Giants)
            Array.Clear(progress.TanksLevels);
        // Skills other than the helicopter count as the bomber's, so a trial of the crossbow,
        // archers or giants removes them all.
        progress.EquippedSkills.RemoveAll(
            skill => defender != (skill == SkillType.Helicopter ? Defender.Helicopter : Defender.Bomber));
    }
}

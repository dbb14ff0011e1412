/*
 * Checks the save file: its format, the moments it is written, what a relaunch restores, and how
 * damaged, incomplete or unwritable files are treated. The files live in the simulated platform's
 * Data.Files, so tests read and replace their text through Save and Record. Changes made while the
 * game is closed go through Relaunch's whileClosed callback, between the end of one launch and the
 * loading of the next. Where a bad file is set aside, it is kept under the save's name with .old
 * and a number.
 */
using System.Text.Json.Nodes;
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    private Dictionary<string, string> Files => game.Platform.Data.Files;

    private string Save
    {
        get => Files[TestGame.SaveFile];
        set => Files[TestGame.SaveFile] = value;
    }

    /// <summary>
    /// Parsed afresh at each access, so it shows the file as it is now, and editing the returned
    /// object does not change the file.
    /// </summary>
    private JsonObject Record => JsonNode.Parse(Save)!["saveData"]![0]!.AsObject();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_launch_writes_both_files_in_their_format()
    {
        Assert.Equal("{}", Files["savegame_global.json"]);
        Assert.StartsWith("""{"saveData":[{"CurrentWave":0,"WasGameRunning":false,"Gems":0,"TowerUpgradeLevels":[1,""", Save);
        Assert.Contains("""{"SquadIndex":3,"UpgradeLevels":[1,1,1,1,1,1],"ArcherCount":1,"TotalUpgrades":0}""", Save);
        // Joined in file order, so a member that is added, renamed or moved fails the test.
        Assert.Equal(
            "CurrentWave WasGameRunning Gems TowerUpgradeLevels ArcherSquadLevels TanksLevels UtilityUpgradeLevels "
            + "TowerStatValues UtilityStatValues ArcherSquadLevelDataList SkillLevelIndexes UnlockedSkills "
            + "unlockedSlotCount EquippedSkills maxTimeScale",
            string.Join(' ', Record.Select(member => member.Key)));
    }

    [Fact]
    public void Gems_are_saved_at_game_over_in_the_background_and_at_quit()
    {
        // Dispose comes last because it ends the scene that the other two moments need.
        Action[] moments = [game.Lose, () => game.Scene.Pause(true), game.Scene.Dispose];
        foreach (var moment in moments)
        {
            // One more gem each time, so a moment that writes nothing leaves the previous count in
            // the file and fails.
            var gems = ++game.Manager.Gems;
            moment();
            Assert.Equal(gems, (int)Record["Gems"]!);
        }
    }

    [Fact]
    public void Different_levels_of_everything_take_effect_at_once_and_are_the_same_after_a_relaunch()
    {
        var (tuning, towerStats) = (Tuning.Upgrades, Enum.GetValues<TowerUpgradeTypes>());
        game.With(progress => progress.Gems = 100_000).Click("Slot 1");
        // An unlock gives level 1, so one upgrade makes 2 here and three make 4 for the plane, as
        // asserted below.
        Buy("Helicopter/Unlock", "Helicopter/Upgrade", 1);
        Buy("BomberPlane/Unlock", "BomberPlane/Upgrade", 3);
        game.Click("Inventory/Close", "Start", "Shop");
        game.Manager.Coins = 1_000_000;
        // Each row is bought a different number of times, so mixed-up stats show: type 0 goes from
        // level 1 to 2, type 3 to 5. Clicks beyond a row's top level buy nothing, hence the
        // Math.Min in the check.
        foreach (var row in game.Screens.upgradesPanel.AllTowerUpgradeItems)
            Buy("Run/Tower", $"{row.Object.Name}/Buy", (int)row.towerUpgradeType + 1);
        Buy("Utility", "COINS PER KILL/Buy", 2);
        Buy("Utility", "COINS PER WAVE/Buy", 1);

        // One squad stays short of its second archer, and the other goes past it.
        game.Click("Archers", "Squad 2");
        Buy("Unlock", "DAMAGE/Buy", 2);
        game.Click("Squad 4");
        Buy("Unlock", "DAMAGE/Buy", 5);
        game.Click("Tanks");
        Buy("TANK 1/Unlock", "TANK 1/Buy", 1);
        Buy("TANK 3/Unlock", "TANK 3/Buy", 4);

        AssertLiveStats();
        game.Relaunch();
        AssertLiveStats();

        // Clicks the first control once, to open a page or unlock an item, and then the buy button
        // the given number of times.
        void Buy(string first, string control, int times) => game.Click([first, .. Enumerable.Repeat(control, times)]);

        // Compares saved levels with the values at work in the scene. It runs before and after the
        // relaunch, so both the immediate effect and the restored one must match.
        void AssertLiveStats()
        {
            var (progress, arrows) = (game.Manager, tuning.Archer(ArcherUpgradeTypes.ArrowDamage));
            Assert.Equal([2, 4], SkillInventory.instance.upgradePanels.Select(card => card.skill.Level));
            Assert.All(towerStats, stat => Assert.Equal(
                tuning.Tower(stat).ValueAt(Math.Min((int)stat + 2, tuning.Tower(stat).MaxLevel)), progress.Stat(stat)));
            Assert.Equal([1, 3, 2], game.Screens.upgradesPanel.AllUtilityUpgradeItems.Select(row => row.CurrentLevel));
            // Squad indexes count from 0, so Squad 2 is 1 and Squad 4 is 3. Two upgrades bring
            // damage from level 1 to 3 with one archer, and five bring it to level 6 with two.
            Assert.Equal(
                [(1, 1, 2, arrows.ValueAt(3)), (3, 2, 5, arrows.ValueAt(6))],
                progress.AllArcherSqauds.Where(squad => squad.IsActive).Select(squad => (
                    squad.SquadIndex, squad.CurrentArcherCount, progress.SquadRecord(squad.SquadIndex).TotalUpgrades,
                    squad.baseDamage)));
            Assert.Equal(
                [(0, GiantDamageAt(2)), (2, GiantDamageAt(5))],
                progress.AllTanks.Where(giant => giant.IsActive).Select(giant => (giant.TankIndex, giant.damage)));
        }

        float GiantDamageAt(int level) => tuning.Tank().TankValueAt(TankUpgradeTypes.Damage, level);
    }

    [Fact]
    public void A_save_cut_at_any_byte_is_set_aside_and_loads_nothing()
    {
        game.Manager.Gems = 77;
        SaveLoadManager.instance.SaveGame();
        var whole = Save;
        // With 0 in memory, 77 could reappear only by loading a cut save.
        game.Manager.Gems = 0;
        for (var length = 0; length < whole.Length; length++)
        {
            Save = whole[..length];
            SaveLoadManager.instance.LoadFromFile();
            Assert.Equal(0, game.Manager.Gems);
            // An empty file is not set aside, so the first copy comes from length 1 and the copy's
            // number equals the length: the three-character cut is in .old3.
            Assert.True(length == 0 || Files[$"{TestGame.SaveFile}.old{length}"] == whole[..length]);
        }
    }

    /// <summary>
    /// The values cover wrong types, null, the largest int, numbers beyond the range of float such
    /// as 1e39, and lists that are too short, too long or hold bad entries.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"text\"")]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("1e39")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("[-1,2147483647]")]
    [InlineData("[1e39,1e39]")]
    [InlineData("[1,1,1,1,1,1,1,1,1e39,-1e39]")]
    [InlineData("[9,9,9,9,9,9,9,9,9,9,9,9]")]
    [InlineData("""[{"SquadIndex":0,"UpgradeLevels":null,"ArcherCount":0},{"SquadIndex":1,"ArcherCount":99},{"SquadIndex":9}]""")]
    public void No_value_in_any_member_stops_the_game(string value)
    {
        game.With(Progress.Everything(0.3f));
        var whole = Save;
        foreach (var member in Record.Select(member => member.Key))
        {
            game.Relaunch(whileClosed: () =>
            {
                // Starts from the undamaged text each time, so one member at a time is wrong.
                var file = JsonNode.Parse(whole)!;
                file["saveData"]![0]![member] = JsonNode.Parse(value);
                Save = file.ToJsonString();
            });
            // Opens the pages that use the loaded values, because a bad one may do harm only when
            // it is shown or applied.
            game.Click("Start", "Shop", "Archers", "Squad 2", "Tanks", "Utility", "Speed");
            game.Lose();
        }

        Assert.Empty(game.Platform.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void What_a_save_lacks_comes_from_the_scene_and_the_rest_is_brought_into_range()
    {
        game.Relaunch(whileClosed: () => Save = """
            {"saveData":[{"Gems":5,"TowerUpgradeLevels":[4,-2],"TanksLevels":[0,2],"EquippedSkills":[7,1],"unlockedSlotCount":9,
            "ArcherSquadLevelDataList":[{"SquadIndex":2,"UpgradeLevels":[3],"ArcherCount":40}]}]}
            """);

        var progress = game.Manager;
        // Nine slots are cut to 2, and the missing maxTimeScale keeps the scene's 3.
        Assert.Equal((5, 2, 3f), (progress.Gems, progress.unlockedSlotCount, progress.maxTimeScale));
        // The -2 is raised to 1, and the six missing levels are filled with 1.
        Assert.Equal([4, 1, 1, 1, 1, 1, 1, 1], progress.TowerUpgradeLevels);
        Assert.Equal(progress.UpgradeDataSO.Tower(TowerUpgradeTypes.Damage).ValueAt(4), game.Crossbow.damage);
        Assert.Equal([false, true, false], game.GiantsOnIsland);
        // Skill 7 does not exist and is dropped, while 1 stays.
        Assert.Equal([SkillType.BomberPlane], progress.EquippedSkills);
        Assert.Equal([3, 1, 1, 1, 1, 1], progress.SquadRecord(2).UpgradeLevels);
        // Forty archers are cut to 6, and squads the save leaves out start with one.
        Assert.Equal([1, 1, 6, 1], progress.ArcherSquadLevelDataList.Select(squad => squad.ArcherCount));
    }

    [Fact]
    public void A_failed_write_is_an_error_keeps_the_old_file_and_the_purchase_completes()
    {
        var before = Save;
        game.Click("Start", "Shop");
        (game.Manager.Coins, game.Platform.Data.IsReadOnly) = (100, true);
        game.Step();
        // Cleared after the extra frame, so the messages checked below belong to the purchase.
        game.Platform.Log.Lines.Clear();
        game.Click("DAMAGE/Buy");

        // The level rises in memory although the file keeps its old text.
        Assert.Equal((2, before), (game.Manager.TowerUpgradeLevels[0], Save));
        Assert.NotEmpty(game.Platform.Log.Messages(LogLevel.Error));
        Assert.DoesNotContain("saved to file ", game.Platform.Log.Messages(LogLevel.Info));
    }

    /// <summary>
    /// Both rows lead to a save that must be set aside: the first is cut short, and the second is
    /// whole, but preferences without content make the launch count as the first.
    /// </summary>
    [Theory]
    [InlineData(TestGame.SaveFile, "{\"saveData")]
    [InlineData(Preferences.FileName, "{}")]
    public void A_save_that_should_be_set_aside_but_cannot_be_is_not_overwritten(string file, string text)
    {
        var kept = "";
        game.Manager.Gems = 77;
        game.Relaunch(whileClosed: () =>
        {
            // Must come before Save is read, since in the first row this very text is what has to
            // be kept.
            Files[file] = text;
            (kept, game.Platform.Data.RefusesToSetAside) = (Save, true);
        });
        game.Manager.Gems = 5;
        SaveLoadManager.instance.SaveGame();
        Assert.Equal(kept, Save);

        game.Platform.Data.RefusesToSetAside = false;
        SaveLoadManager.instance.SaveGame();
        // Once setting aside works again, the next save moves the old text to .old1 and writes the
        // new progress.
        Assert.Equal((kept, 5), (Files[TestGame.SaveFile + ".old1"], (int)Record["Gems"]!));
    }

    /// <summary>
    /// FirstTime is cut off, a string, a fraction or null here; none of these may pass for a first
    /// launch, which would set the progress aside.
    /// </summary>
    [Theory]
    [InlineData("""{"First""")]
    [InlineData("""{"FirstTime":"0"}""")]
    [InlineData("""{"FirstTime":0.0}""")]
    [InlineData("""{"FirstTime":null}""")]
    public void Damaged_preferences_keep_the_progress_and_a_real_first_launch_sets_it_aside(string damaged)
    {
        game.Manager.Gems = 77;
        game.Relaunch(whileClosed: () =>
        {
            Files[Preferences.FileName] = damaged;

            // A launch that is killed as soon as it has read them.
            _ = new Preferences(game.Platform.Data, game.Platform.Log);
        }).Relaunch();
        Assert.Equal(77, game.Manager.Gems);

        game.Scene.Preferences.DeleteAll();
        game.Relaunch();
        Assert.Equal(0, game.Manager.Gems);
        Assert.Contains("\"Gems\":77", Files[TestGame.SaveFile + ".old1"]);
    }
}

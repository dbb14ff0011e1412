/*
 * Buys things in the shop by clicking its controls and checks price, effect, saving and limits for
 * tower stats, utility stats, archer squads and giants. Tests set the coins, click through tabs to
 * a row, and compare the manager's levels with the live objects and the texts shown. Expected
 * prices and values mostly come from UpgradeDataSO, so changed tuning does not break them.
 * FightsAloneAndStays is the shared ending for the tests that buy a first squad or giant.
 */
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_purchase_costs_its_price_takes_effect_saves_and_stops_at_the_top_level()
    {
        using var game = TestGame.Running(coins: 100_000, progress => progress.UtilityUpgradeLevels[0] = 11);
        var range = game.Manager.UpgradeDataSO.Tower(TowerUpgradeTypes.Range);
        game.Click("Shop", "RANGE/Buy");
        Assert.Equal(100_000 - range.startingPrice, game.Manager.Coins);
        // One purchase goes from level 1 to 2, which adds a single increment to the starting
        // value.
        Assert.Equal(range.startingValue + range.ValueIncrement, game.Crossbow.attackRange);
        // The file is read with no game over or quit in between, so the purchase itself must have
        // saved.
        Assert.Contains("\"TowerUpgradeLevels\":[1,1,1,2,1,1,1,1]", game.Platform.Data.Files[TestGame.SaveFile]);
        Assert.Equal([(25, 25)], game.Platform.Vibrations);

        // The row is at level 2 already, so four of these clicks come after the top level and must
        // change nothing.
        for (var click = 0; click < range.MaxLevel + 2; click++)
            game.Click("RANGE/Buy");
        Assert.Equal(["RANGE", "MAX", $"Level {range.MaxLevel}", $"{range.PriceAt(range.MaxLevel)}"], game.Texts("RANGE"));
    }

    [Fact]
    public void One_coin_short_buys_nothing_and_the_open_shop_lifts_the_camera()
    {
        using var game = TestGame.Running();
        game.Manager.Coins = game.Manager.UpgradeDataSO.Utility(UtilityUpgradeTypes.CoinsPerKill).startingPrice - 1;
        game.Click("Shop", "Utility", "COINS PER KILL/Buy");
        Assert.Equal([1, 1, 1], game.Manager.UtilityUpgradeLevels);
        game.Manager.Coins++;
        // Time for the button to notice the added coin and for the camera to finish its move.
        game.Wait(0.6f);
        game.Click("COINS PER KILL/Buy");
        Assert.Equal([1, 2, 1], game.Manager.UtilityUpgradeLevels);
        Assert.Equal(new Vector3(0, -6.5f, -3), game.Screens.orvoCam.Offset?.Offset);

        game.Click("Close");
        game.Wait(0.6f);
        Assert.Equal(Vector3.Zero, game.Screens.orvoCam.Offset?.Offset);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Whichever_squad_is_bought_first_goes_on_the_tower_fights_and_stays(int squad)
    {
        // Squad prices rise in steps of 900, from 900 for the first to 3600 for the fourth, so an
        // exact purse must end at 0.
        using var game = TestGame.Running(coins: 900 * (squad + 1));
        game.Click("Shop", "Archers", $"Squad {squad + 1}", "Unlock");
        Assert.Equal(0, game.Manager.Coins);
        FightsAloneAndStays(game, () => game.SquadsOnTower, squad);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Whichever_giant_is_bought_first_takes_the_field_fights_and_stays(int giant)
    {
        using var game = TestGame.Running();
        // The second giant costs twice the unlock price and the third three times.
        game.Manager.Coins = game.Manager.UpgradeDataSO.Tank().TankUnlockPrice * (giant + 1);
        game.Click("Shop", "Tanks", $"TANK {giant + 1}/Unlock");
        Assert.Equal(0, game.Manager.Coins);
        FightsAloneAndStays(game, () => game.GiantsOnIsland, giant);
    }

    [Theory]
    [InlineData("Archers", "Unlock")]
    [InlineData("Tanks", "TANK 1/Unlock")]
    public void An_unlock_follows_the_coins_while_its_page_stays_open(string tab, string path)
    {
        using var game = TestGame.Running();
        game.Click("Shop", tab);
        var unlock = (Button)game.Find(path);
        // The price is the last label inside the unlock button.
        var price = unlock.Tree().OfType<Label>().Last();
        Assert.Equal((false, Color.Red), (unlock.Interactable, price.Color));

        game.Manager.Coins = 100_000;
        // One frame is enough for the open page to follow the coins; it is not reopened.
        game.Step();
        Assert.Equal((true, Color.White), (unlock.Interactable, price.Color));
    }

    [Fact]
    public void A_giant_is_neither_levelled_before_it_is_bought_nor_bought_twice()
    {
        using var game = TestGame.Running(coins: 100_000, progress => progress.TanksLevels[0] = 3);
        game.Click("Shop", "Tanks");
        Assert.False(game.TryReach(game.Find("TANK 2/Buy")));

        var rows = game.Screens.upgradesPanel.AllTanksUpgradeItems;
        // Calls the handlers directly, past the buttons that would block them: unlocking giant 1,
        // already owned, and upgrading giant 2, not yet bought, must both leave levels and coins
        // alone.
        rows[0].OnClickUnlockTank();
        rows[1].OnClickUpgrade();
        Assert.Equal([3, 0, 0], game.Manager.TanksLevels);
        Assert.Equal(100_000, game.Manager.Coins);

        game.Click("TANK 1/Buy");
        Assert.Equal(4, game.Manager.TanksLevels[0]);
        Assert.Contains("Damage:\nDamageArea:\nAttackRate:\nRange:\nCritChance:\nCritFactor:\n", game.Texts("TANK 1"));
    }

    [Fact]
    public void Purchases_bring_a_squad_its_archers_and_go_on_when_it_is_full()
    {
        using var game = TestGame.Running(coins: 10_000_000, progress => Array.Fill(progress.ArcherSquadLevels, 1));
        var (shop, squad) = (game.Screens.upgradesPanel, game.Manager.Squad(1));
        var thresholds = game.Manager.ArcherSqaudRequiredUpgradesToIncreaseCount;
        game.Click("Shop", "Archers", "Squad 2");
        // Buys just enough upgrades to reach the first threshold, which adds the second archer.
        // Damage then stands at level 1 + thresholds[0], and the counter runs towards
        // thresholds[1].
        Buy("DAMAGE", thresholds[0]);
        Assert.Equal(
            ("ARCHERS: 2", $"{thresholds[0]}/{thresholds[1]}"), (shop.SquadArcherCountTxt.Text, shop.ArcherCountFillText.Text));
        Assert.Equal(["2"], game.Texts("Squad 2"));
        Assert.Equal(
            game.Manager.UpgradeDataSO.Archer(ArcherUpgradeTypes.ArrowDamage).ValueAt(1 + thresholds[0]), squad.baseDamage);

        // Eighty more upgrades pass the last threshold. They must still be sold, although the
        // squad stays at six archers and its bar at full.
        Buy("DAMAGE", 50);
        Buy("FIRE RATE", 30);
        game.Wait(0.5f);
        Assert.True(game.Manager.SquadRecord(1).TotalUpgrades > thresholds[^1]);
        Assert.Equal((6, 1f), (squad.AllArchers.Count(archer => archer.IsActive), shop.ArcherCountFill.FillAmount));
        Assert.Contains("MAX", game.Texts("FIRE RATE"));

        // Opening the tab again shows a squad whose fire rate is at level 1, so the MAX state of
        // the row must not stick.
        game.Click("Archers");
        Assert.Contains("LEVEL: 1", game.Texts("FIRE RATE"));
        Assert.True(((Button)game.Find("FIRE RATE/Buy")).Interactable);

        void Buy(string row, int times) => game.Click([.. Enumerable.Repeat($"{row}/Buy", times)]);
    }

    /// <summary>
    /// Checks that the bought squad or giant is the only one present, gets kills and is still there
    /// after a relaunch. The presence test is passed as a function because it has to be asked again
    /// of the relaunched game.
    /// </summary>
    private static void FightsAloneAndStays(TestGame game, Func<bool[]> present, int index)
    {
        var expected = present().Select((_, each) => each == index).ToList();
        Assert.Equal(expected, present());

        game.Disarm();
        // Wants three kills within 20 real seconds, so a fighter that stands there without
        // attacking fails.
        game.WaitUntil(() => game.Manager.Kills >= 3, withinRealSeconds: 20);
        game.Relaunch();
        Assert.Equal(expected, present());
    }
}

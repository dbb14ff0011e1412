using Tidekeep.Game;

namespace Tidekeep.Lab;

/// <summary>
/// Plays by clicks alone. It buys whatever is cheapest, about once a second, but in every other run it first saves up for
/// an unlock that the last run's income would have paid for. From its second run on it plays at top speed.
/// </summary>
internal sealed class SimulatedPlayer
{
    private const float ReactionTime = 0.7f;

    /// <summary>It stops levelling skills once an unlock costs no more than this many levels.</summary>
    private const int PatienceInLevels = 5;

    private readonly TestGame game;
    private readonly double start;
    private readonly (string Name, Func<bool> IsReached)[] goals;
    private readonly Dictionary<string, double> reached = [];
    private int runs;
    private int spent;
    private int lastIncome;
    private bool hasKilledBoss;

    public SimulatedPlayer(TestGame game)
    {
        this.game = game;
        start = game.Scene.Time.Now;
        game.Stepped += () => hasKilledBoss |= game.Screens.BossHealthBarObejct.IsActive
            && game.Screens.BossHealthFill.FillAmount <= 0;
        goals =
        [
            ("first_purchase_min", () => spent > 0),
            ("first_skill_min", () => game.Manager.EquippedSkills.Count > 0),
            ("first_squad_min", () => game.Manager.ArcherSquadLevels.Contains(1)),
            ("first_giant_min", () => game.Manager.TanksLevels.AsSpan().ContainsAnyExcept(0)),
            ("first_boss_kill_min", () => hasKilledBoss),
            ("everything_unlocked_min", () => HasUnlockedEverything),
        ];
    }

    public double Minutes => (game.Scene.Time.Now - start) / 60;
    public bool HasUnlockedEverything => !CoinOffers.Concat(GemOffers).Any(offer => offer.IsUnlock);

    /// <summary>When each goal was reached; infinity for one that never was.</summary>
    public IEnumerable<(string Name, double Minutes)> Milestones =>
        goals.Select(goal => (goal.Name, reached.GetValueOrDefault(goal.Name, double.PositiveInfinity)));

    private static IEnumerable<Offer> GemOffers => Offers.ForGems(SkillInventory.instance);

    private IEnumerable<Offer> CoinOffers => Offers.ForCoins(game.Manager, game.Screens.upgradesPanel);

    /// <summary>From the start menu back to the start menu. Returns the wave in which the run ended.</summary>
    public int PlayRun()
    {
        game.Click("Start", "Shop");
        while (runs > 0 && game.Scene.Time.Scale < game.Manager.maxTimeScale)
            game.Click("Speed");

        spent = 0;
        while (!game.IsOver)
        {
            SpendCoins();
            NoteGoals();
            game.Wait(ReactionTime);
        }

        var wave = game.Waves.CurrentWave;
        lastIncome = spent + game.Manager.Coins;
        runs++;
        game.Retry();
        SpendGems();
        NoteGoals();
        return wave;
    }

    private void SpendCoins()
    {
        var offers = CoinOffers.OrderBy(offer => offer.Price).ToList();
        var savingFor = runs % 2 == 1 ? offers.Find(offer => offer.IsUnlock && offer.Price <= lastIncome - spent) : null;
        if ((savingFor ?? offers.FirstOrDefault()) is { } choice && choice.Price <= game.Manager.Coins && Buy(choice))
            spent += choice.Price;
    }

    private void SpendGems()
    {
        game.Click("Slot 1");
        while (NextGemPurchase() is { } choice && choice.Price <= game.Manager.Gems)
        {
            Buy(choice);
            var cards = SkillInventory.instance.upgradePanels;
            foreach (var card in cards.Where(card => card.IsSkillUnlocked() && card.EquipBtn.Interactable))
                game.Click(card.EquipBtn);
        }

        game.Click("Inventory/Close");
    }

    private static Offer? NextGemPurchase() =>
        GemOffers.MinBy(offer => offer.IsUnlock ? offer.Price : offer.Price * PatienceInLevels);

    /// <summary>False when the run ended between two clicks.</summary>
    private bool Buy(Offer offer)
    {
        foreach (var control in offer.Clicks)
        {
            if (game.IsOver)
                return false;
            game.Click(control);
        }

        return true;
    }

    private void NoteGoals()
    {
        foreach (var (name, _) in goals.Where(goal => !reached.ContainsKey(goal.Name) && goal.IsReached()))
            reached[name] = Minutes;
    }
}

/*
 * Runs the shop's pages, tab and squad highlights, and the unlocking of archer squads. OnStart
 * connects the tabs and fills the tower, utility and giant rows; OpenUpgradePanel then shows one
 * page. The archers' page goes through OnOpenArcherSquad, which records selectedSquadIndex and
 * shows either the squad's rows or its unlock offer. Price display and unlocking both work on that
 * index, so it must be set before them. The rows handle their own purchases and call back here to
 * refresh the squad's bar and buttons.
 */
namespace Tidekeep.Game;

/// <summary>The shop: a page per tab, and on the archers' page one squad at a time.</summary>
public sealed class UpgradesPanel : Component
{
    /// <summary>In coins; the second squad costs twice as much, and so on.</summary>
    private const int FirstSquadPrice = 900;

    /// <summary>Shown while the shop is open.</summary>
    public required SceneObject UpgradesParentObject { get; init; }

    // By tab.
    public required IReadOnlyList<SceneObject> UpgradesObjectPerType { get; init; }
    public required IReadOnlyList<Button> UpgradeTabButtonsPerType { get; init; }
    public required IReadOnlyList<SceneObject> SelectedBackGroundForTabButtons { get; init; }

    // By squad.
    public required IReadOnlyList<SceneObject> SelectedBackGroundForArhcerSquadButtons { get; init; }
    public required IReadOnlyList<SceneObject> ArcherSquadButtonLocks { get; init; }
    public required IReadOnlyList<Label> ArcherSquadCountOnButtonTxts { get; init; }

    public required IReadOnlyList<UpgradeItem> AllTowerUpgradeItems { get; init; }
    public required IReadOnlyList<UpgradeItem> AllUtilityUpgradeItems { get; init; }
    public required IReadOnlyList<UpgradeItem> AllTanksUpgradeItems { get; init; }

    /// <summary>By <see cref="ArcherUpgradeTypes"/>.</summary>
    public required IReadOnlyList<ArcherUpgradeItem> AllArcherUpgradeItems { get; init; }

    public required ScrollView ArcherUpgradesScrollRect { get; init; }
    public required SceneObject ArcherUpgradeContent { get; init; }
    public required SceneObject ArcherUpgradeLocked { get; init; }
    public required SceneObject ArcherCountbar { get; init; }
    public required Image ArcherCountFill { get; init; }
    public required Label ArcherCountFillText { get; init; }
    public required Label SquadArcherCountTxt { get; init; }
    public required Label ArcherSquadUnlockPriceTxt { get; init; }
    public required Button ArcherSquadUnlockButton { get; init; }
    public int selectedSquadIndex { get; private set; }

    /// <summary>
    /// Later than the game manager's loading, so OnStart fills the rows from restored levels, and
    /// earlier than rules of order 0, which read the stats.
    /// </summary>
    public override int Order => RunOrder.Shop;

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// Counts from index 0: the squad at index 2 costs 900 * (2 + 1) = 2700.
    /// </summary>
    public static int SquadPrice(int squadIndex) => FirstSquadPrice * (squadIndex + 1);

    public void OpenUpgradePanel(UpgradeTypes upgradeType)
    {
        ShowOnly(UpgradesObjectPerType, (int)upgradeType);
        UpgradesParentObject.SetActive(true);
        // The archers' page opens at the first squad whichever was selected before. Tower and
        // utility rows are not refilled here; they were filled at the start and refill themselves
        // on a purchase.
        if (upgradeType == UpgradeTypes.Archer)
            OnOpenArcherSquad(0);
        else if (upgradeType == UpgradeTypes.Tank)
            Fill(AllTanksUpgradeItems);

        SetUpgradeButtonSelectedBackground(upgradeType);
        GameUIManager.instance.ToggleUICameraOffset(true);
    }

    public void CloseUpgradePanel()
    {
        UpgradesParentObject.SetActive(false);
        GameUIManager.instance.ToggleUICameraOffset(false);
        // Null equals no index, so every highlight is switched off.
        ShowOnly(SelectedBackGroundForTabButtons, null);
        ShowOnly(SelectedBackGroundForArhcerSquadButtons, null);
    }

    public void OnOpenArcherSquad(int SquadIndex)
    {
        // OfferSquad takes the squad from this property and not from a parameter, so it has to be
        // set before the branch below.
        selectedSquadIndex = SquadIndex;
        SetArcherUpgradeButtonSelectedBackground(SquadIndex);

        var isBought = IsBought(SquadIndex);
        ArcherUpgradeContent.SetActive(isBought);
        ArcherCountbar.SetActive(isBought);
        ArcherUpgradeLocked.SetActive(!isBought);
        if (isBought)
            ShowSquad(SquadIndex);
        else
            OfferSquad();
        SetSquadButtonUI();
    }

    public void SetSquadButtonUI()
    {
        // The locks set the number of squads; the count labels and ArcherSquadLevels need an entry
        // for each of them.
        for (var squad = 0; squad < ArcherSquadButtonLocks.Count; squad++)
        {
            ArcherSquadButtonLocks[squad].SetActive(!IsBought(squad));
            ArcherSquadCountOnButtonTxts[squad].SetActive(IsBought(squad));
            if (IsBought(squad))
                ArcherSquadCountOnButtonTxts[squad].Text = $"{Game.SquadRecord(squad).ArcherCount}";
        }
    }

    /// <summary>Shows the squad's way to its next archer; a full squad's bar is full.</summary>
    public void SetArcherSquadUpgradeBar(int SquadIndex)
    {
        var record = Game.SquadRecord(SquadIndex);
        // The goal is null once the squad is full, which the text and the bar below both turn into
        // their full state.
        var (total, required) = (record.TotalUpgrades, Game.PurchasesForNextArcher(record));
        SquadArcherCountTxt.Text = $"ARCHERS: {record.ArcherCount}";
        ArcherCountFillText.Text = required is { } goal
            ? $"{GameUIManager.FormatPrice(total)}/{GameUIManager.FormatPrice(goal)}"
            : "MAX";
        // Stops a fill still running from an earlier purchase or squad, so that two animations do
        // not pull at the same bar.
        ArcherCountFill.KillTweens();
        // Division binds tighter than ??, so this is (total / required) ?? 1. A total of 3 with a
        // goal of 12 fills 0.25; a null goal makes the quotient null and fills 1. The cast
        // prevents integer division, which would give 0.
        ArcherCountFill.FillTo((float)total / required ?? 1, 0.4f).Eased(Ease.OutCubic);
    }

    public void SetUpgradeButtonSelectedBackground(UpgradeTypes upgradeType) =>
        ShowOnly(SelectedBackGroundForTabButtons, (int)upgradeType);

    public void SetArcherUpgradeButtonSelectedBackground(int sqaudIndex) =>
        ShowOnly(SelectedBackGroundForArhcerSquadButtons, sqaudIndex);

    public void UnlockArcherSquad()
    {
        // Ownership is tested first, so a second click on a squad already bought spends nothing.
        if (IsBought(selectedSquadIndex) || !Game.TrySpendCoins(SquadPrice(selectedSquadIndex)))
            return;

        // Set before the page is reopened, since IsBought reads it to choose the rows over the
        // offer, and before saving, so that the file holds the purchase.
        Game.ArcherSquadLevels[selectedSquadIndex] = 1;
        OnOpenArcherSquad(selectedSquadIndex);
        Game.ActivateArcherSquad();
        SaveLoadManager.instance.SaveGame();
    }

    // Filling the rows writes the game's stats, so it cannot wait until the shop is first opened.
    protected override void OnStart()
    {
        // The position of a button in the list is its tab, so the list must follow the order of
        // UpgradeTypes. Each pass has its own index variable, so each handler opens its own tab.
        foreach (var (index, tab) in UpgradeTabButtonsPerType.Index())
            tab.Clicked += () => OpenUpgradePanel((UpgradeTypes)index);
        Fill([.. AllTowerUpgradeItems, .. AllUtilityUpgradeItems, .. AllTanksUpgradeItems]);
    }

    protected override void OnFrame()
    {
        // Checks the price against the current coins each frame, so the button becomes usable as
        // soon as they suffice.
        if (ArcherUpgradeLocked.IsActive)
            OfferSquad();
    }

    private void OfferSquad() =>
        UnlockOffer.Show(SquadPrice(selectedSquadIndex), ArcherSquadUnlockPriceTxt, ArcherSquadUnlockButton);

    private void ShowSquad(int squadIndex)
    {
        // A row's place in the list decides its stat, so the list needs the order of
        // ArcherUpgradeTypes.
        foreach (var (stat, row) in AllArcherUpgradeItems.Index())
            row.SetData(squadIndex, (ArcherUpgradeTypes)stat);
        ArcherUpgradesScrollRect.ScrollTo(1, 0.5f);
        SetArcherSquadUpgradeBar(squadIndex);
    }

    /// <summary>
    /// Level 0 means not bought; unlocking sets 1.
    /// </summary>
    private static bool IsBought(int squadIndex) => Game.ArcherSquadLevels[squadIndex] >= 1;

    private static void Fill(IEnumerable<UpgradeItem> rows)
    {
        foreach (var row in rows)
            row.Fill();
    }

    /// <summary>
    /// Exactly the object at the given index is active afterwards; null, or an index beyond the
    /// list, hides them all.
    /// </summary>
    private static void ShowOnly(IEnumerable<SceneObject> objects, int? shown)
    {
        foreach (var (index, each) in objects.Index())
            each.SetActive(index == shown);
    }
}

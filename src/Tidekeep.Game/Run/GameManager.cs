namespace Tidekeep.Game;

/// <summary>The centre of the game: the scene's key points, the player's progress, and the start and retry of a run.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const string FirstTimeKey = "FirstTime";

    public required SceneObject Tower { get; init; }
    public required SceneObject TowerTopPosition { get; init; }
    public required SceneObject TowerWeapon { get; init; }
    public required GunController GunController { get; init; }

    /// <summary>The distance from the tower at which a boat stops and lands its units.</summary>
    public float IslandRadius { get; init; } = 10;

    public required SceneObject WaterTraform { get; init; }
    public required IReadOnlyList<ArcherSquad> AllArcherSqauds { get; init; }
    public required IReadOnlyList<HulkController> AllTanks { get; init; }
    public heliController_Varlo? heliController { get; init; }

    /// <summary>The step of the speed button.</summary>
    public float TimeStep { get; init; } = 0.5f;

    public required ShaderMaterial skyboxMaterial { get; init; }

    /// <summary>Of the sky, in degrees per second of game time.</summary>
    public float rotationSpeed { get; init; } = 1;

    /// <summary>Of the camera's orbit, in degrees per second of real time.</summary>
    public float rotationSpeed_Cam { get; init; } = 5;

    public float currentRotation { get; private set; }
    public bool autoCamRotateEnabled { get; set; }
    public required OrbitalFollow orvoOrbitalFollow { get; init; }
    public AnalyticsInterface analyticsInterface { get; } = new();

    public override int Order => RunOrder.Game;

    public void StartGame()
    {
        AudioManager.instance.OnButtonClickSound();
        GameUIManager.instance.orvoCamStartGame.Object.SetActive(false);
        GameUIManager.instance.orvoCam.Object.SetActive(true);

        var loadout = SkillInventory.instance.slotManagerPrimary.skillSlots
            .Where(slot => slot is { unlocked: true, isSkillAssigned: true });
        SkillManager.instance.InitializeSkillBtns([.. loadout.Select(slot => slot.assignedSkill).OfType<Skill>()]);
        SkillManager.instance.Object.SetActive(true);
        analyticsInterface.StartLevelEvent(0);
    }

    public void OnClickRetryButton()
    {
        var ui = GameUIManager.instance;
        ui.ShowLoadingCanvas(GameUIManager.LoadingTime);
        AudioManager.instance.OnButtonClickSound();
        NpcManager.instance.ResetToWave1();

        ui.orvoCamStartGame.Object.SetActive(true);
        ui.orvoCam.Object.SetActive(false);
        ui.StartMenuCanvas.SetActive(true);
        ui.HideGameOverPanel();
        GunController.Object.SetActive(true);
        Time.Scale = 1;

        // The waves never end, so a run that was played out counts as a completed level.
        analyticsInterface.LevelCompleteEvent(win: true);
    }

    public void ActivateArcherSquad() => SwitchOnFirstBought(AllArcherSqauds, ArcherSquadLevels);

    public void ActivateTank() => SwitchOnFirstBought(AllTanks, TanksLevels);

    protected override void OnWake()
    {
        base.OnWake();
        var preferences = Scene.Preferences;

        // A lost file, or a flag that is no integer, looks like a first launch but must not cost the player their progress.
        var wasNeverSet = !preferences.Has(FirstTimeKey) && !preferences.WasUnreadable;
        if (wasNeverSet || preferences.GetInt(FirstTimeKey, 0) == 1)
            SaveLoadManager.instance.StartAfresh();
        else
            SaveLoadManager.instance.LoadFromFile();

        if (preferences.GetInt(FirstTimeKey, 1) == 1)
        {
            preferences.SetInt(FirstTimeKey, 0);
            preferences.Save();
        }
    }

    protected override void OnStart()
    {
        SwitchOnBought(AllArcherSqauds, ArcherSquadLevels);
        SwitchOnBought(AllTanks, TanksLevels);
    }

    protected override void OnFrame()
    {
        currentRotation = (currentRotation + rotationSpeed * Time.Delta) % 360;
        skyboxMaterial.Floats["_Rotation"] = currentRotation;

        if (autoCamRotateEnabled)
            orvoOrbitalFollow.HorizontalAxis += rotationSpeed_Cam * Time.RealDelta;
    }

    private static void SwitchOnBought(IEnumerable<Component> units, int[] levels)
    {
        foreach (var (index, unit) in units.Index())
            unit.Object.SetActive(levels[index] > 0);
    }

    private static void SwitchOnFirstBought(IEnumerable<Component> units, int[] levels) =>
        units.Where((unit, index) => !unit.IsActive && levels[index] > 0).FirstOrDefault()?.Object.SetActive(true);
}

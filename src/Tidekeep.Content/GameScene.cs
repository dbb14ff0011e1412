/*
 * Builds the game in one call to Load: publisher services first, then the island, defenders and
 * cameras, and then the managers and screens, which are given references to them. GameManager gets
 * its starting levels and values in arrays with one slot for each stat, squad or giant. Everything
 * joins the scene as a single tree in the last statement, so no part of that tree wakes before its
 * references are set.
 */
using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>Puts the whole game together: the island, the defenders, the screens, and the managers that run them.</summary>
public static class GameScene
{
    public static void Load(Scene scene)
    {
        PublisherServices.Start(scene);

        var sky = Island.Sky();
        var sea = Island.Sea();
        var tower = DefenderTemplates.Tower();
        // The range circle is handed out because it joins the tree beside the crossbow and not
        // beneath it. The tank's path is handed out for the same reason.
        var crossbow = DefenderTemplates.Crossbow(out var rangeCircle);
        // The helicopter's template takes the tower, so the tower has to be built first.
        var helicopter = DefenderTemplates.TowerHelicopter(tower);
        var tank = DefenderTemplates.Tank(out var tankPath);
        // Makes one squad for each index from 0 to Site.Squads - 1. The squad arrays given to
        // GameManager below keep this order, so a slot there belongs to the squad at the same
        // place here.
        ArcherSquad[] squads = [.. Enumerable.Range(0, Site.Squads).Select(DefenderTemplates.Squad)];
        HulkController[] giants = [.. Enumerable.Range(0, Tuning.Giants).Select(DefenderTemplates.Giant)];
        var (menuCamera, playCamera) = (Cameras.Menu(), Cameras.Play(out var orbit));

        var game = new GameManager
        {
            Tower = tower,
            TowerTopPosition = tower.AddChild(new SceneObject("Roof").At(0, Site.TowerHeight, 0)),
            TowerWeapon = crossbow.Object,
            GunController = crossbow,
            WaterTraform = sea,
            AllArcherSqauds = squads,
            AllTanks = giants,
            heliController = helicopter,
            skyboxMaterial = sky.Material,
            orvoOrbitalFollow = orbit,
            Coin3DPrefab = EffectModels.Coin,

            UpgradeDataSO = Tuning.Upgrades,
            ArcherSqaudRequiredUpgradesToIncreaseCount = Tuning.PurchasesPerArcher,
            TowerUpgradeLevels = FirstLevels<TowerUpgradeTypes>(),
            TowerStatValues = PerStat<TowerUpgradeTypes, float>(stat => Tuning.Upgrades.Tower(stat).startingValue),
            UtilityUpgradeLevels = FirstLevels<UtilityUpgradeTypes>(),
            UtilityStatValues = PerStat<UtilityUpgradeTypes, float>(stat => Tuning.Upgrades.Utility(stat).startingValue),
            ArcherSquadLevels = new int[squads.Length],
            ArcherSquadLevelDataList = [.. squads.Select(NewRecord)],
            TanksLevels = new int[giants.Length],
            unlockedSlotCount = 1,
        };

        // Comes before the managers, because NpcManager needs the wave progress image that Build
        // hands out.
        var screens = GameScreens.Build(menuCamera, playCamera, Links.Read(scene.Platform), out var waveProgress);
        var managers = new SceneObject("Managers")
            .With(new SaveLoadManager { SkillTuning = Tuning.Skills, SkillSlotCount = Tuning.SkillSlots })
            .With(game)
            .With(new NpcManager
            {
                NpcPrefabsPerType = EnemyTemplates.All,
                priorityLayerThresolds = Site.LayerBounds,
                waveProgressImage = waveProgress,
            })
            .With(new Camera(playCamera, menuCamera));

        // One tree, so that all of it wakes in one go and in order.
        Component[] actors = [crossbow, helicopter, tank, menuCamera, playCamera, .. squads, .. giants];
        // Each object goes in once: scenery, tower, circle and path directly, and the actors by
        // way of the object that their component sits on. An actor left out of the list would
        // still be referenced by the managers but would not be in the scene.
        scene.Add(new SceneObject("Game")
            .With(managers, Audio(), screens, sky, sea, Island.Land(), tower, rangeCircle, tankPath)
            .With([.. actors.Select(actor => actor.Object)]));
    }

    /// <summary>
    /// As gives out the new object as speakers before the AudioManager is created, so both sources
    /// can be added to the object that will hold the manager.
    /// </summary>
    private static SceneObject Audio() => new SceneObject("Audio").As(out var speakers).With(new AudioManager
    {
        audioSource = speakers.Add(new AudioSource()),
        bgSource = speakers.Add(new AudioSource()),
        AllClips =
        [
            new(AudioClipNames.ButtonClick, Sounds.ButtonClick),
            new(AudioClipNames.CrossBowShoot, Sounds.CrossBowShoot),
            new(AudioClipNames.CoinDrop, Sounds.CoinDrop),
        ],
        musics = Sounds.Tracks,
    });

    /// <summary>
    /// Takes the index from the squad itself, and gives each record its own array, so that an
    /// upgrade to one squad leaves the others alone.
    /// </summary>
    private static ArcherSquadLevelData NewRecord(ArcherSquad squad) =>
        new() { SquadIndex = squad.SquadIndex, UpgradeLevels = FirstLevels<ArcherUpgradeTypes>() };

    /// <summary>
    /// Levels start at 1, not 0: a stat enum with three values gives [1, 1, 1].
    /// </summary>
    private static int[] FirstLevels<TStat>() where TStat : struct, Enum => PerStat<TStat, int>(_ => 1);

    /// <summary>
    /// Enum.GetValues sorts by number, so slot 0 belongs to the lowest value. Indexing the array by
    /// a stat's number works only while the enum runs 0, 1, 2 and so on without gaps or duplicates.
    /// </summary>
    private static TValue[] PerStat<TStat, TValue>(Converter<TStat, TValue> valueOf) where TStat : struct, Enum =>
        Array.ConvertAll(Enum.GetValues<TStat>(), valueOf);
}

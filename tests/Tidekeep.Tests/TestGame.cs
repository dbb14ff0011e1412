using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

/// <summary>The real scene without a window, played by hand. The lab drives its games with it too.</summary>
internal sealed class TestGame : SceneDriver
{
    public const string SaveFile = "savegame.json";

    private int seed;

    public TestGame(HeadlessPlatform? platform = null, int seed = 1, Vector2? screen = null)
        : base(Launch(platform ?? new HeadlessPlatform(), seed, screen ?? new Vector2(1280, 720))) => this.seed = seed;

    /// <summary>Raised after every frame, whoever asked for it.</summary>
    public event Action? Stepped;

    public HeadlessPlatform Platform => (HeadlessPlatform)Scene.Platform;
    public GameManager Manager => GameManager.instance;
    public NpcManager Waves => NpcManager.instance;
    public GameUIManager Screens => GameUIManager.instance;
    public GunController Crossbow => Manager.GunController;
    public bool IsOver => Screens.GameOverPanel.IsActive;
    public bool[] SquadsOnTower => [.. Manager.AllArcherSqauds.Select(squad => squad.IsActive)];
    public bool[] GiantsOnIsland => [.. Manager.AllTanks.Select(giant => giant.IsActive)];

    /// <summary>The living units and bosses.</summary>
    public IEnumerable<NpcController> Enemies => Waves.SpawnedNpcs.SelectMany(layer => layer);

    /// <summary>On the start menu, as after a launch with some progress saved.</summary>
    public static TestGame AtMenu(Action<GameManager>? progress = null) => new TestGame().With(progress);

    public static TestGame Running(int coins = 0, Action<GameManager>? progress = null)
    {
        var game = AtMenu(progress);
        game.Click("Start");
        game.Manager.Coins = coins;
        return game;
    }

    /// <summary>In a run, but with no waves and nobody fighting: the field is the test's.</summary>
    public static TestGame Arena(Action<GameManager>? progress = null)
    {
        var game = Running(progress: progress);
        game.Scene.Run(game.Waves.ResetToWave1);
        game.Disarm();
        game.Step();
        return game;
    }

    /// <summary>Goes through a relaunch with the given progress, if any, and waits out the loading screen.</summary>
    public TestGame With(Action<GameManager>? progress)
    {
        progress?.Invoke(Manager);
        return progress is null ? SkipLoading() : Relaunch();
    }

    /// <summary>Quits in order, and launches again on the same machine.</summary>
    public TestGame Relaunch(Action? whileClosed = null)
    {
        Scene.Dispose();
        whileClosed?.Invoke();
        Scene = Launch(Platform, ++seed, Scene.Graphics.ScreenSize);
        return SkipLoading();
    }

    public TestGame SkipLoading()
    {
        var usual = FrameLength;
        FrameLength = Clock.MaxDelta;
        WaitUntil(() => !Screens.LoadingCanvas.IsActive);
        FrameLength = usual;
        return this;
    }

    public override void Step()
    {
        base.Step();
        Stepped?.Invoke();
    }

    public bool Shows(string path) => TryFind(path) is not null;

    public IEnumerable<T> All<T>() => Scene.Root.ComponentsInTree<T>();

    public void SetStat(TowerUpgradeTypes stat, float value) => Manager.TowerStatValues[(int)stat] = value;

    /// <summary>Silences the crossbow and the tower's helicopter, the two that fight without being bought.</summary>
    public void Disarm()
    {
        SetStat(TowerUpgradeTypes.AttackRate, 0);
        Manager.heliController?.Object.SetActive(false);
    }

    public void MakeInvulnerable()
    {
        SetStat(TowerUpgradeTypes.MaxHealth, 1e9f);
        SetStat(TowerUpgradeTypes.HealthRegen, 1e12f);
    }

    public void SkipToWave(int wave)
    {
        while (Waves.CurrentWave < wave)
            Scene.Run(Waves.NextWave);
    }

    public void Lose()
    {
        Scene.Run(() => Crossbow.TakeDamage(float.MaxValue));
        Step();
    }

    public void Retry()
    {
        Click("Retry");
        SkipLoading();
    }

    /// <summary>Lands one enemy. With a layer it stands still, filed there.</summary>
    public NpcController Spawn(Vector3 position, int? layer = null, EnemyType type = EnemyType.Human, NpcType rank = NpcType.Unit)
    {
        var npc = Scene.Spawn(Waves.NpcPrefabsPerType[(int)rank].Prefabs[(int)type], position);
        Scene.Run(() =>
        {
            (npc.isBoss, npc.CanMove) = (rank == NpcType.Boss, layer is null);
            npc.AddToPriorityHashset(Waves.SpawnedNpcs[layer ?? ^1]);
        });
        return npc;
    }

    private static Scene Launch(HeadlessPlatform platform, int seed, Vector2 screen)
    {
        var scene = new Scene(platform, seed) { Graphics = { ScreenSize = screen } };
        GameScene.Load(scene);
        return scene;
    }
}

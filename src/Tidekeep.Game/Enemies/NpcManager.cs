/*
 * Runs the enemy waves as one endless routine: each pass sends out boats at SpawnInterval, waits
 * WaveDelay and calls NextWave, which pays the player and toughens the enemy. What it spawns goes
 * into the collections of the registry half, boats apart from units and bosses. The Current values
 * change from wave to wave, while the Starting values stay fixed so that ResetToWave1 can restore
 * them. A reset leaves the waves stopped until a new start.
 */
namespace Tidekeep.Game;

/// <summary>Drives the endless waves. Its other half is the registry of the living enemies.</summary>
public sealed partial class NpcManager : Singleton<NpcManager>
{
    /// <summary>The kinds of enemy widen over this many waves, and the last of them brings a boss.</summary>
    public const int WavesPerCycle = 10;

    private static readonly EnemyType[] EarlyTypes = [EnemyType.Human];
    private static readonly EnemyType[] MiddleTypes = [EnemyType.Human, EnemyType.Spider, EnemyType.Crab];
    private static readonly EnemyType[] LateTypes =
        [EnemyType.Human, EnemyType.Spider, EnemyType.Giant, EnemyType.Octopus, EnemyType.Crab];

    /// <summary>By <see cref="NpcType"/>.</summary>
    public required IReadOnlyList<EnemyPrefabs> NpcPrefabsPerType { get; init; }

    public int CurrentWave { get; set; } = 1;
    public float SpawnInterval { get; init; } = 1;
    public float WaveDelay { get; init; } = 3;

    /// <summary>The number of boats.</summary>
    public int CurrentEnemiesThisWave { get; set; } = 10;

    public float CurrentEnemyHealth { get; set; } = 100;
    public float CurrentEnemyDamage { get; set; } = 10;
    public int StartingEnemiesThisWave { get; init; } = 10;
    public float StartingEnemyHealth { get; init; } = 100;
    public float StartingEnemyDamage { get; init; } = 10;
    public float EnemyHealthMultiplier { get; init; } = 1.5f;
    public float EnemyDamageMultiplier { get; init; } = 1.5f;

    /// <summary>Has no effect: each wave has exactly one boat more than the last.</summary>
    public float EnemyCountMultiplier { get; init; } = 1.2f;

    public int unitsPerBoat { get; init; } = 5;
    public float BoatSpawnRadius { get; init; } = 20;
    public int initialBoatCount { get; init; } = 3;
    public bool BossSpawned { get; set; }
    public Image? waveProgressImage { get; init; }
    public float currentSpawnTimer { get; set; }

    /// <summary>
    /// Goes by the place in the cycle: waves 1 to 4 get the early kinds, 5 to 8 the middle ones, 9
    /// and 10 the late ones. Wave 11 gives (11 − 1) % 10 = 0 and begins again with humans.
    /// </summary>
    public static IReadOnlyList<EnemyType> GetEnemyTypesForWave(int wave) => ((wave - 1) % WavesPerCycle) switch
    {
        < 4 => EarlyTypes,
        < 8 => MiddleTypes,
        _ => LateTypes,
    };

    /// <summary>
    /// Wave 1 has exponent 0 and so no growth. With a tower stat of 100, a multiplier of 2 and a
    /// growth rate of 0.1, wave 3 gives 100 × 2 × 1.21 = 242.
    /// </summary>
    public static float GetEnemyStat(float towerStat, int waveNumber, float baseMultiplier, float waveGrowthRate) =>
        towerStat * baseMultiplier * MathF.Pow(1 + waveGrowthRate, waveNumber - 1);

    public static float IncreaseExponentially(float currentValue, float multiplier) => currentValue * multiplier;

    public void OnClickStart()
    {
        GameUIManager.instance.StartMenuCanvas.SetActive(false);
        GameManager.instance.StartGame();
        StartRoutine(WaveRoutine());
    }

    public IEnumerable<Wait> StartWaveWithDealy(float delay)
    {
        yield return Wait.Seconds(delay);
        StartRoutine(WaveRoutine());
    }

    public void NextWave()
    {
        BossSpawned = false;
        var bonus = GameManager.instance.Reward(UtilityUpgradeTypes.CoinsPerWave);
        GameManager.instance.AddCoins(bonus);
        GameUIManager.instance.ShowWaveCompelte(bonus);

        // With the default values, wave 2 has 11 boats and 150 health, and wave 3 has 12 boats and
        // 225 health.
        CurrentWave++;
        CurrentEnemiesThisWave++;
        CurrentEnemyHealth *= EnemyHealthMultiplier;
        CurrentEnemyDamage *= EnemyDamageMultiplier;
    }

    public void SpawnNpcAtRadiusEdge(NpcType npcType, Vector3 center) =>
        SpawnANpc(npcType, center + Space.OnCircle(Random.Range(0, 360), BoatSpawnRadius), isBoss: false);

    public void SpawnANpc(NpcType npcType, Vector3 position, bool isBoss)
    {
        if (npcType == NpcType.Boat)
        {
            SpawnedBoats.Add(Scene.Spawn(Random.Pick(NpcPrefabsPerType[(int)npcType].Prefabs), position));
        }
        else if (npcType is NpcType.Unit or NpcType.Boss)
        {
            // The wave is read at spawn time, so a unit created after NextWave draws from the new
            // wave's kinds.
            var enemyType = Random.Pick(GetEnemyTypesForWave(CurrentWave));
            // Indexed by EnemyType, so the prefabs of units and bosses must stand in the order of
            // that enum. A boat may take any entry.
            var npc = Scene.Spawn(NpcPrefabsPerType[(int)npcType].Prefabs[(int)enemyType], position);
            // Or-ed in, so that a prefab already marked as a boss stays one when the caller passes
            // false.
            npc.isBoss |= isBoss;
            npc.AddToPriorityHashset(SpawnedNpcs[^1]);
        }
    }

    public void ResetToWave1()
    {
        // Left running, the wave loop would go on launching boats, and the next start would add a
        // second loop beside it.
        StopRoutines();
        DestroyEnemies();
        CurrentWave = 1;
        TakeStartingValues();
        BossSpawned = false;
        // A fill still under way would otherwise keep moving the bar after it was set to 0.
        waveProgressImage?.KillTweens();
        waveProgressImage?.FillTo(0, SpawnInterval);

        var game = GameManager.instance;
        (game.Coins, game.Kills) = (0, 0);
        game.GunController.SetData();
    }

    protected override void OnStart() => TakeStartingValues();

    private void TakeStartingValues()
    {
        CurrentEnemiesThisWave = StartingEnemiesThisWave;
        CurrentEnemyHealth = StartingEnemyHealth;
        CurrentEnemyDamage = StartingEnemyDamage;
        waveProgressImage?.FillAmount = 0;
    }

    // A wave never waits for its enemies to die.
    private IEnumerable<Wait> WaveRoutine()
    {
        while (true)
        {
            waveProgressImage?.FillAmount = 0;
            for (var boat = 1; boat <= CurrentEnemiesThisWave; boat++)
            {
                SpawnNpcAtRadiusEdge(NpcType.Boat, Vector3.Zero);
                // The fill lasts as long as the wait, so after boat 3 of 10 the bar reaches 0.3
                // just as the fourth is due.
                waveProgressImage?.FillTo((float)boat / CurrentEnemiesThisWave, SpawnInterval);
                yield return Wait.Seconds(SpawnInterval);
            }

            waveProgressImage?.FillTo(0, WaveDelay);
            yield return Wait.Seconds(WaveDelay);
            NextWave();
        }
    }
}

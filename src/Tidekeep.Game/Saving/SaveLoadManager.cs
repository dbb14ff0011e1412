/*
 * Moves the player's progress between the game manager and JSON files in the platform's data
 * folder. SaveGame takes a snapshot of the game manager into gameSaveData and writes it, then
 * writes the global file. LoadFromFile goes the other way: it parses the save and hands the first
 * record to a SaveRestorer, which puts it into the game manager. Both ways share reasonToKeepFile:
 * while it is set, the old save has to be moved aside before a new one may be written.
 */
using System.Text.Json;

namespace Tidekeep.Game;

/// <summary>Keeps the player's progress on the device. No failure to read or write stops the game.</summary>
public sealed class SaveLoadManager : Singleton<SaveLoadManager>
{
    private const string SAVE_FILE_NAME = "/savegame.json";
    private const string GLOBAL_SAVE_FILE_NAME = "/savegame_global.json";

    /// <summary>A file that should be kept is still lying where the save goes.</summary>
    private string? reasonToKeepFile;

    /// <summary>As last loaded or written.</summary>
    public GameSaveData? gameSaveData { get; private set; } = new();

    // The bounds that a loaded record is held to; the inventory itself wakes later.
    public required SkillUpgradeData SkillTuning { get; init; }
    public required int SkillSlotCount { get; init; }

    public override int Order => RunOrder.Saving;

    private IDataFolder Folder => Scene.Platform.Data;

    public void SaveGame()
    {
        SaveGameData();
        SaveGlobalState();
    }

    public IEnumerable<Wait> saveAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        SaveGame();
    }

    /// <summary>Writes the scene's starting values, without destroying what an earlier install left.</summary>
    public void StartAfresh()
    {
        // Must be set before SaveGame, because SaveTofile looks at it to decide whether an
        // existing file is moved away or overwritten.
        reasonToKeepFile = "from before this first launch";
        SaveGame();
    }

    public void SaveGlobalState() =>
        TryWrite(GLOBAL_SAVE_FILE_NAME, JsonSerializer.Serialize(new GlobalSaveData(), SaveJson.Default.GlobalSaveData));

    public void LoadFromFile()
    {
        gameSaveData = ReadSaveFile();
        // A null result, a missing or empty list and a null first record all fail this pattern,
        // and the game manager then keeps the scene's starting values.
        if (gameSaveData?.saveData is [{ } record, ..])
        {
            new SaveRestorer(GameManager.instance, SkillTuning, SkillSlotCount).Restore(record);
            Log.Info("loaded bouns level time ");
        }

        Log.Info("Data loaded from file");
    }

    public void LoadGlobalData()
    {
        try
        {
            // The parsed object is thrown away; parsing serves to report a damaged file in the
            // log.
            if (Folder.Read(GLOBAL_SAVE_FILE_NAME) is { } text)
                _ = JsonSerializer.Deserialize(text, SaveJson.Default.GlobalSaveData);
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            Log.Warning($"{GLOBAL_SAVE_FILE_NAME} is unreadable: {problem.Message}");
        }
    }

    internal void SaveGameData()
    {
        gameSaveData = new GameSaveData { saveData = [SaveData.Of(GameManager.instance)] };
        SaveTofile();
    }

    internal void SaveTofile()
    {
        // The snapshot is already in gameSaveData here, so after a failure that property is ahead
        // of the file until a later save succeeds.
        if (TrySetAsideKeptFile()
            && TryWrite(SAVE_FILE_NAME, JsonSerializer.Serialize(gameSaveData, SaveJson.Default.GameSaveData)))
            Log.Info("saved to file ");
    }

    // Gems come from kills, which save nothing by themselves.
    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveGame();
    }

    protected override void OnQuit() => SaveGame();

    private GameSaveData? ReadSaveFile()
    {
        try
        {
            // Null text and blank text both lead to nothing being restored, and neither sets
            // reasonToKeepFile, so the next save simply writes over a blank file.
            return Folder.Read(SAVE_FILE_NAME) switch
            {
                null => new GameSaveData(),
                var text when string.IsNullOrWhiteSpace(text) => null,
                var text => JsonSerializer.Deserialize(text, SaveJson.Default.GameSaveData),
            };
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            // Noted before the attempt, so that if the move fails now, the next save tries it
            // again.
            reasonToKeepFile = $"unreadable ({problem.Message})";
            TrySetAsideKeptFile();
            return null;
        }
    }

    private bool TrySetAsideKeptFile()
    {
        if (reasonToKeepFile is not null && Folder.TrySetAside(SAVE_FILE_NAME, reasonToKeepFile, Log))
            reasonToKeepFile = null;
        return reasonToKeepFile is null;
    }

    private bool TryWrite(string name, string text)
    {
        try
        {
            Folder.Write(name, text);
            return true;
        }
        catch (IOException problem)
        {
            Log.Error($"{name} could not be written: {problem.Message}");
            return false;
        }
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tidekeep.WindowTests;

/// <summary>A copy of the real program with a data folder of its own.</summary>
internal sealed class Installation : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tidekeep-install");

    public Installation()
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Join(root.FullName, Path.GetFileName(file)));
        Data = new DataFolder(Path.Join(root.FullName, "home", "Tidekeep"));
    }

    public DataFolder Data { get; }

    /// <summary>The record in the save file.</summary>
    public JsonNode Progress => JsonNode.Parse(Data.Read(TestGame.SaveFile)!)!["saveData"]![0]!;

    public void Configure(string member, string value)
    {
        var path = Path.Join(root.FullName, "BVConfigData.json");
        var config = JsonNode.Parse(File.ReadAllText(path))!;
        config[member] = value;
        File.WriteAllText(path, config.ToJsonString());
    }

    /// <summary>Starts it on a machine without a sound device. A null value unsets a variable.</summary>
    public Process Start(params (string Name, string? Value)[] environment)
    {
        // A suite started with & or nohup ignores SIGINT or SIGHUP, and the game would inherit that.
        var launch = new ProcessStartInfo("env", ["--default-signal", Path.Join(root.FullName, "tidekeep")])
        {
            RedirectStandardError = true,
        };
        (string, string?)[] usual =
        [
            ("XDG_DATA_HOME", Path.Join(root.FullName, "home")),
            ("SDL_AUDIO_DRIVER", "none"),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", null),
        ];
        foreach (var (name, value) in usual.Concat(environment))
            launch.Environment[name] = value;
        return Process.Start(launch)!;
    }

    public void Dispose() => root.Delete(recursive: true);
}

using System.Text;

namespace Tidekeep.Engine;

/// <summary>A data folder on disk.</summary>
public sealed class DataFolder(string path) : IDataFolder
{
    public string PathOf(string name) => Path.Join(path, name);

    public string? Read(string name) => Access(() => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null);

    public void Write(string name, string text) => Access(() =>
    {
        Directory.CreateDirectory(path);
        var draft = PathOf(name + ".tmp");
        using (var file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, PathOf(name), overwrite: true);
        return name;
    });

    public string? SetAside(string name) => Access(() =>
    {
        if (!File.Exists(PathOf(name)))
            return null;

        var aside = AsideName(name, taken => Path.Exists(PathOf(taken)));
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    });

    internal static string AsideName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.old{number}").First(aside => !isTaken(aside));

    private static string? Access(Func<string?> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}

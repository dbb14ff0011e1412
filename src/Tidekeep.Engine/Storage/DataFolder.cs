/*
 * Reads and replaces whole text files under one directory. New text first goes to a .tmp draft
 * that is flushed to disk and then takes the real name, so a failure while writing the draft
 * leaves the old file untouched. Read, Write, SetAside and Supersede run inside Access, which
 * turns a denied access into the IOException that callers catch.
 */
using System.Text;

namespace Tidekeep.Engine;

/// <summary>A data folder on disk.</summary>
public sealed class DataFolder(string path) : IDataFolder
{
    public string PathOf(string name) => Path.Join(path, name);

    public string? Read(string name) => Access(() => Exists(name) ? File.ReadAllText(PathOf(name)) : null);

    public void Write(string name, string text) => Access(() =>
    {
        File.Move(Draft(name, text), PathOf(name), overwrite: true);
        return name;
    });

    public string? SetAside(string name) => Access(() =>
    {
        if (!Exists(name))
            return null;

        var aside = AsideName(name, Exists);
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    });

    public string? Supersede(string name, string text) => Access(() =>
    {
        if (!Exists(name))
        {
            // File.Replace throws when its destination does not exist, so a first write goes
            // through Write and there is no aside name to return.
            Write(name, text);
            return null;
        }

        var aside = AsideName(name, Exists);
        File.Replace(Draft(name, text), PathOf(name), PathOf(aside));
        return aside;
    });

    /// <summary>
    /// Counts up from 1 to the first free name: if a.json.old1 is taken, a.json gives a.json.old2.
    /// </summary>
    internal static string AsideName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.old{number}").First(aside => !isTaken(aside));

    // File.Exists also says no where it may not look, and a file taken for absent gets overwritten.
    private bool Exists(string name)
    {
        try
        {
            File.GetAttributes(PathOf(name));
            return true;
        }
        catch (IOException problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Overwrites a draft left by an earlier failure. The using closes the file on return, before
    /// the caller renames it.
    /// </summary>
    private string Draft(string name, string text)
    {
        Directory.CreateDirectory(path);
        var draft = PathOf(name + ".tmp");
        using var file = File.Create(draft);
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
        return draft;
    }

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

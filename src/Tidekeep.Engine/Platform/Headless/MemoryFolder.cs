namespace Tidekeep.Engine;

public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Makes every change fail, as a full or read-only disk would.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Makes only the setting aside of a file fail, as another program's hold on it would.</summary>
    public bool RefusesToSetAside { get; set; }

    public string? Read(string name) => Files.GetValueOrDefault(Key(name));

    public void Write(string name, string text)
    {
        ThrowIfReadOnly();
        Files[Key(name)] = text;
    }

    public string? SetAside(string name)
    {
        if (Read(name) is not { } text)
            return null;
        if (RefusesToSetAside)
            throw new IOException("The file cannot be renamed.");

        var aside = DataFolder.AsideName(Key(name), Files.ContainsKey);
        Write(aside, text);
        Files.Remove(Key(name));
        return aside;
    }

    public string? Supersede(string name, string text)
    {
        var aside = SetAside(name);
        Write(name, text);
        return aside;
    }

    private static string Key(string name) => name.TrimStart('/');

    private void ThrowIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The folder is read-only.");
    }
}

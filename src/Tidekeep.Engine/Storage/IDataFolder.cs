namespace Tidekeep.Engine;

/// <summary>The files that outlive a launch. Every failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, string text);

    /// <summary>Renames the file, if there is one, to a name not yet in use, and returns that name.</summary>
    string? SetAside(string name);

    /// <summary>Sets the file aside and writes its successor in one step, so that it is at no moment missing.</summary>
    string? Supersede(string name, string text);
}

namespace Tidekeep.Engine;

public static class DataFolderExtensions
{
    /// <summary>Sets a file aside and logs why. False means that it is still there and must not be overwritten.</summary>
    public static bool TrySetAside(this IDataFolder folder, string name, string reason, Log log)
    {
        try
        {
            if (folder.SetAside(name) is { } aside)
                log.Warning($"{name} is {reason}; it was kept as {aside}.");
            return true;
        }
        catch (IOException problem)
        {
            log.Error($"{name} is {reason} and could not be set aside: {problem.Message}");
            return false;
        }
    }
}

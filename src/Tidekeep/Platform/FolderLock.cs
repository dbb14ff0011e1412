namespace Tidekeep;

/// <summary>Keeps a second copy of the game out of a data folder, where it would save its stale progress over ours.</summary>
internal static class FolderLock
{
    private const string FileName = "tidekeep.lock";

    /// <summary>How the system says that another process holds a file: ERROR_SHARING_VIOLATION, or EWOULDBLOCK.</summary>
    private static int HeldByAnother =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// The lock is the open file, so it ends with the process however that ends. Null where the folder cannot be locked at
    /// all, which is no reason not to play.
    /// </summary>
    public static IDisposable? Take(DataFolder folder)
    {
        try
        {
            Directory.CreateDirectory(folder.PathOf(""));
            return File.OpenHandle(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (problem.HResult == HeldByAnother)
        {
            throw new CannotStartException("Tidekeep is already running.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}

namespace Tidekeep.Engine;

public static class TextWriterExtensions
{
    /// <summary>For a report of last resort: the standard error stream may itself be closed, or lead to a full disk.</summary>
    public static void WriteLineIfPossible(this TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so.
        }
    }
}

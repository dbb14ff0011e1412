namespace Tidekeep.Engine;

/// <summary>A buffered log file that makes way for a new one when it is full. Problems also go to a second writer.</summary>
public sealed class FileLog : Log, IDisposable
{
    private readonly string path;
    private readonly TextWriter problems;
    private readonly int capacity;
    private TextWriter file = TextWriter.Null;
    private int written;

    /// <param name="capacity">Characters per file. One earlier file is kept.</param>
    public FileLog(string path, TextWriter problems, int capacity = 1 << 20)
    {
        this.path = path;
        this.problems = problems;
        this.capacity = capacity;
        OrGiveUp(BeginFile);
    }

    public void Flush() => OrGiveUp(() => file.Flush());

    public void Dispose() => OrGiveUp(() => file.Dispose());

    protected override void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.UtcNow:HH:mm:ss.fff} {level}: {message}";
        if (level != LogLevel.Info)
            problems.WriteLineIfPossible(line);

        OrGiveUp(() =>
        {
            if (written + line.Length >= capacity)
                BeginFile();
            file.WriteLine(line);
            written += line.Length + file.NewLine.Length;
            if (level != LogLevel.Info)
                file.Flush();
        });
    }

    private void BeginFile()
    {
        file.Dispose();
        written = 0;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        file = new StreamWriter(path);
    }

    // A full or read-only disk must not stop the game.
    private void OrGiveUp(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            file = TextWriter.Null;
            problems.WriteLineIfPossible($"The log file is not being written: {problem.Message}");
        }
    }
}

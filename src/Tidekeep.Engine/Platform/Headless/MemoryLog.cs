using System.Runtime.ExceptionServices;

namespace Tidekeep.Engine;

public sealed class MemoryLog : Log
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    /// <summary>Lets a fault in a callback escape from the frame, so that it fails the test.</summary>
    public bool ThrowsFaults { get; init; } = true;

    /// <summary>Lower levels are dropped; hours of play write a great many info lines.</summary>
    public LogLevel Threshold { get; init; } = LogLevel.Info;

    public IEnumerable<string> Messages(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    public override void Fault(Exception exception)
    {
        if (ThrowsFaults)
            ExceptionDispatchInfo.Throw(exception);
        base.Fault(exception);
    }

    protected override void Write(LogLevel level, string message)
    {
        if (level >= Threshold)
            Lines.Add((level, message));
    }
}

/*
 * Funnels messages of three levels into the one Write that a subclass supplies; by default Fault
 * logs an exception as an Error with its full text.
 */
namespace Tidekeep.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public abstract class Log
{
    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that escaped from a callback.</summary>
    public virtual void Fault(Exception exception) => Error(exception.ToString());

    protected abstract void Write(LogLevel level, string message);
}

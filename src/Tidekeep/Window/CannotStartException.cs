namespace Tidekeep;

/// <summary>The game cannot run here and now. The message is one plain sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);

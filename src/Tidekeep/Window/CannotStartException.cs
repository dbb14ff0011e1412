namespace Tidekeep;

/// <summary>This machine cannot show the game. The message is one plain sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);

namespace Brevant.Pivotry;

/// <summary>The package wakes, starts and runs in this order, ahead of the game.</summary>
internal static class ExecutionOrder
{
    public const int Core = -20;
    public const int Managers = -15;

    /// <summary>Needs the data store and the translation tables.</summary>
    public const int Language = -14;

    /// <summary>For those that use the other managers while they wake.</summary>
    public const int Late = -10;

    public const int Labels = 0;
}

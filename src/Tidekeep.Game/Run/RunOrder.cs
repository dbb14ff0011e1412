namespace Tidekeep.Game;

/// <summary>
/// The components whose turn matters. All others have order 0; the publisher's services come before any of these.
/// </summary>
internal static class RunOrder
{
    /// <summary>The game manager loads or saves while it wakes.</summary>
    public const int Saving = -8;

    public const int Game = -7;

    /// <summary>Mutes the sources before the music starts.</summary>
    public const int Settings = -6;

    /// <summary>Turns the saved levels into stats before the crossbow reads them.</summary>
    public const int Shop = -5;

    /// <summary>Corrects a vehicle's position once it has driven, and before its model is posed.</summary>
    public const int Bumper = 1;

    /// <summary>Shows what this frame's battle has left.</summary>
    public const int Hud = 50;
}

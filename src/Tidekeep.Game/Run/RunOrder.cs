namespace Tidekeep.Game;

/// <summary>
/// The rules whose turn matters; the other rules have order 0. The publisher's managers come before all of them. The
/// engine's and the content's components name their own orders: effects, animation and cameras follow the rules.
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

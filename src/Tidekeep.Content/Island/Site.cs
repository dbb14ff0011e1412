namespace Tidekeep.Content;

/// <summary>The measures that the scenery and the rules must agree on.</summary>
public static class Site
{
    /// <summary>The tower's foot and the grass around it are at height 0.</summary>
    public const float WaterLevel = -0.45f;

    public const float TowerRadius = 1.6f;

    /// <summary>Takes in the plinth and the door, which stand out of the wall.</summary>
    public const float TowerFootRadius = TowerRadius + 0.26f;

    /// <summary>The height of the tower's roof, which enemies climb to and walk on.</summary>
    public const float TowerHeight = 4.6f;

    /// <summary>The crossbow's pivot, above the middle of the roof.</summary>
    public const float CrossbowHeight = TowerHeight + 0.8f;

    /// <summary>How far the tank's model reaches from its middle, however it is turned.</summary>
    public const float TankRadius = 1.05f;

    /// <summary>Of a bomb and its shock wave. One that bursts on the roof must still reach those round the tower's foot.</summary>
    public const float BlastRadius = 6.5f;

    public const int Squads = 4;
    public const int ArchersPerSquad = 6;

    internal const float GalleryRadius = 2.7f;
    internal const float GalleryHeight = TowerHeight - 0.65f;

    /// <summary>Degrees between neighbours on a gallery.</summary>
    internal const float ArcherSpacing = 11;

    /// <summary>Where an archer's feet are. Each squad has one gallery, and each archer faces away from the tower.</summary>
    public static Vector3 ArcherPost(int squad, int archer)
    {
        // A squad fills its gallery from the middle outward.
        var place = (archer / 2 + 0.5f) * (archer % 2 == 0 ? 1 : -1);
        return Space.OnCircle(GalleryBearing(squad) + ArcherSpacing * place, GalleryRadius, GalleryHeight);
    }

    internal static float GalleryBearing(int squad) => -45 - 90 * squad;
}

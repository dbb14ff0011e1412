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
    public const float CrossbowHeight = TowerHeight + CrossbowLift;

    /// <summary>A walker begins to climb when the wall is this near.</summary>
    public const float WallReach = 0.5f;

    /// <summary>How far outside the wall a climber's origin is: its last step takes it a little way into that reach.</summary>
    public const float WallGap = WallReach - 0.04f;

    /// <summary>From an enemy's feet to the crossbow's pivot, so it must exceed the pivot's height above the roof.</summary>
    public const float StrikeReach = CrossbowLift + 0.55f;

    /// <summary>How far the tank's model reaches from its middle, however it is turned.</summary>
    public const float TankRadius = 1.05f;

    /// <summary>Of a bomb and its shock wave. From the roof it must still reach those round the tower's foot.</summary>
    public const float BlastRadius = 6.5f;

    public const int Squads = 4;
    public const int ArchersPerSquad = 6;

    internal const float GalleryRadius = 2.7f;
    internal const float GalleryHeight = TowerHeight - 0.65f;

    /// <summary>Degrees between neighbours on a gallery.</summary>
    internal const float ArcherSpacing = 11;

    private const float CrossbowLift = 0.8f;

    /// <summary>Whoever climbs has come this near first, and so is in layer 0.</summary>
    private const float AtWall = TowerRadius + WallReach + 0.3f;

    private const float NearWall = AtWall + 1;
    private const float OnGrass = 7;
    private const float InShallows = 11.5f;

    /// <summary>Of the priority layers 0 to 3. The last two cover most of the walk, for giants and bomber look there.</summary>
    public static float[] LayerBounds => [AtWall, NearWall, OnGrass, InShallows];

    /// <summary>Where an archer's feet are. Each squad has one gallery, and each archer faces away from the tower.</summary>
    public static Vector3 ArcherPost(int squad, int archer)
    {
        // A squad fills its gallery from the middle outward.
        var place = (archer / 2 + 0.5f) * (archer % 2 == 0 ? 1 : -1);
        return Space.OnCircle(GalleryBearing(squad) + ArcherSpacing * place, GalleryRadius, GalleryHeight);
    }

    internal static float GalleryBearing(int squad) => -45 - 90 * squad;
}

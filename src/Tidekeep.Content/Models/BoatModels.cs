namespace Tidekeep.Content;

public static class BoatModels
{
    public const int Variants = 3;

    /// <summary>Goes directly below a boat's own object, and acts out what the boat does.</summary>
    public static SceneObject Build(int variant) => Blocks.Figure(Palette.Wood, 1 + variant, "Idle").Root;
}

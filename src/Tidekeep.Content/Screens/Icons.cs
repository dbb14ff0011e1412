namespace Tidekeep.Content;

/// <summary>The interface's pictures.</summary>
public static class Icons
{
    public static readonly IconSprite Cross = new(
        new IconShape("M24 24L76 76M76 24L24 76", Color.Clear, Theme.Ink, 34),
        new IconShape("M24 24L76 76M76 24L24 76", Color.Clear, Color.White, 18));
}

namespace Tidekeep.Content;

/// <summary>Keeps a piece of the picture in step with the game, after the rules have had their turn.</summary>
public sealed class EachFrame(Action refresh) : Component
{
    public override int Order => 90;

    protected override void OnFrame() => refresh();
}

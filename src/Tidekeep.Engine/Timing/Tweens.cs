namespace Tidekeep.Engine;

/// <summary>The scene's running tweens. They advance oldest first, so of two that overlap the newer writes last.</summary>
public sealed class Tweens(Scene scene)
{
    private readonly List<Tween> running = [];

    public int Count => running.Count;

    internal Tween Start(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    internal void Kill(SceneObject target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Advance()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsRunning)
                scene.Run(running[i], static tween => tween.Advance());
        }

        running.RemoveAll(static tween => !tween.IsRunning);
    }
}

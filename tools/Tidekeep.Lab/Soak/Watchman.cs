using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Lab;

/// <summary>Looks at every frame for what must never happen.</summary>
internal sealed class Watchman
{
    private const float Tolerance = 0.1f;
    private const float SettlingTime = 25;

    /// <summary>Seconds of game time with something to do, after which a skill that has not got on counts as stuck.</summary>
    private const float Patience = 30;

    private readonly TestGame game;
    private readonly HashSet<object> misplaced = [];
    private readonly Dictionary<(SceneObject Vehicle, int Actions), float> busyTimes = [];
    private int? firstCensus;

    public Watchman(TestGame game)
    {
        this.game = game;
        game.Stepped += CheckPositions;
        game.Stepped += CheckSkills;
    }

    public int BadPositions => misplaced.Count;
    public int StuckSkills { get; private set; }
    public int LeakedObjects { get; private set; }
    public int Retries { get; private set; }
    public int Sorties => busyTimes.Keys.DistinctBy(key => key.Vehicle).Count();

    /// <summary>Takes the quietest moment of a wait on the start menu, since skills keep coming and going there.</summary>
    public void CountLeaksAfterRetry()
    {
        game.FrameLength = Clock.MaxDelta;
        var least = int.MaxValue;
        for (var second = 0; second < SettlingTime; second++)
        {
            game.Wait(1);
            least = Math.Min(least, Census());
        }

        firstCensus ??= least;
        LeakedObjects = Math.Max(LeakedObjects, least - firstCensus.Value);
        Retries++;
    }

    private int Census()
    {
        var onDuty = SkillManager.instance.skillBtns.Where(button => button.isActive)
            .Sum(button => button.activeInstance?.Tree().Count() ?? 0);
        return game.Scene.Root.Tree().Count() - onDuty + game.Scene.Routines.Count + game.Scene.Tweens.Count;
    }

    private void CheckPositions()
    {
        // What is spawned hangs below the root, and what the scene placed one level further down.
        var actors = game.Scene.Root.Children.SelectMany(top => top.Children.Prepend(top));
        misplaced.UnionWith(actors.Where(actor => !float.IsFinite(actor.LocalPosition.Length() + actor.LocalRotation.W)));
        misplaced.UnionWith(game.Enemies.Where(npc => IsInWall(npc.Position) || IsUnderground(npc.Position)));
        misplaced.UnionWith(actors.Where(actor => actor.Get<TankController>() is not null && TouchesTower(actor.Position)));
    }

    private static bool TouchesTower(Vector3 tank) => tank.Flat().Length() < Site.TowerFootRadius + Site.TankRadius - Tolerance;

    private static bool IsInWall(Vector3 point) =>
        point.Flat().Length() < Site.TowerRadius && point.Y < Site.TowerHeight - Tolerance;

    private static bool IsUnderground(Vector3 point) => point.Y < Terrain.Heights.At(point.X, point.Z) - Tolerance;

    // A bomber with nobody to bomb rightly flies on, so its clock runs only while there are targets.
    private void CheckSkills()
    {
        var hasTargets = game.Waves.Enemies(2..4).MoveNext();
        foreach (var button in SkillManager.instance.skillBtns)
        {
            if (button is not { isActive: true, activeInstance: { } vehicle, skill: { } skill }
                || !(skill.timerDependent || hasTargets))
                continue;

            var before = busyTimes.GetValueOrDefault((vehicle, button.executedCount));
            var now = busyTimes[(vehicle, button.executedCount)] = before + game.Scene.Time.Delta;
            StuckSkills += before <= Patience && now > Patience ? 1 : 0;
        }
    }
}

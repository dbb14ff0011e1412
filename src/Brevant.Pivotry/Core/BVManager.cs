namespace Brevant.Pivotry;

/// <summary>The core of the publisher services, and the game's only way in.</summary>
public sealed class BVManager : BaseManager
{
    public static BVManager instance => BVMANAGER;

    public bool HasGameStarted { get; private set; }
    public int currentLevel { get; private set; }

    public override int Order => ExecutionOrder.Core;

    public void OnGameStarted(int level)
    {
        if (HasGameStarted)
            return;

        HasGameStarted = true;
        currentLevel = level;
    }

    public void OnGameFinished(bool levelComplete, float score) => HasGameStarted = false;

    protected override void OnWake() => bvManager = this;
}

using Brevant.Pivotry;

namespace Tidekeep.Game;

/// <summary>The game's only way into the publisher's services.</summary>
public sealed class AnalyticsInterface
{
    public void StartLevelEvent(int Level) => BVManager.instance.OnGameStarted(Level);

    public void LevelCompleteEvent(bool win) => BVManager.instance.OnGameFinished(win, score: 0);
}

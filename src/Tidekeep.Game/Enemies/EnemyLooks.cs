namespace Tidekeep.Game;

/// <summary>The slots of an enemy's look, such as its body and its hat.</summary>
public sealed class EnemeyGraphicData
{
    public IReadOnlyList<EnemyGraphicList> GraphicsData { get; init; } = [];
}

/// <summary>The alternatives for one slot of a look.</summary>
public sealed class EnemyGraphicList
{
    public IReadOnlyList<SceneObject?> enemyGraphic { get; init; } = [];

    /// <summary>The shown alternative carries the renderer that flashes.</summary>
    public bool UseThisForFlash { get; init; }

    /// <summary>Shows one alternative at random, hides the others, and returns the one shown.</summary>
    public SceneObject? ShowOne(Random random)
    {
        if (enemyGraphic.Count == 0)
            return null;

        var shown = random.Pick(enemyGraphic);
        foreach (var alternative in enemyGraphic)
            alternative?.SetActive(alternative == shown);
        return shown;
    }
}

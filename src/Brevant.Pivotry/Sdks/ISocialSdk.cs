namespace Brevant.Pivotry;

/// <summary>A social SDK. It answers on the main loop.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="finished">Called whether or not it worked.</param>
    /// <param name="gameShown">Called with false when the game is hidden, and with true when it is shown again.</param>
    void Initialize(string appId, Action finished, Action<bool> gameShown);

    void ActivateApp();
}

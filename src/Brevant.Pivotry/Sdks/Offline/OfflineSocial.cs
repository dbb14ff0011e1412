namespace Brevant.Pivotry;

/// <summary>A social SDK without a network. The game counts as hidden while it is in the background.</summary>
public sealed class OfflineSocial : Component, ISocialSdk
{
    private Action<bool>? gameShown;

    public bool IsInitialized { get; private set; }

    public void Initialize(string appId, Action finished, Action<bool> gameShown) => After(0, () =>
    {
        this.gameShown = gameShown;
        IsInitialized = true;
        finished();
    });

    public void ActivateApp() => Log.Info("[Social] app activated");

    protected override void OnPause(bool paused) => gameShown?.Invoke(!paused);
}

namespace Brevant.Pivotry;

/// <summary>Starts the social SDK when it has an app id, and stops the game while that SDK hides it.</summary>
public sealed class SocialSdkManager : BaseManager
{
    private bool _isEnable;
    private float? scaleWhenHidden;

    public required ISocialSdk Sdk { get; init; }

    protected override void OnWake()
    {
        BVMANAGER.socialSdkManager = this;
        if (BVMANAGER.bvConfig.SocialAppId is not { Length: > 0 } appId)
        {
            BVMANAGER.bvConfig.LogWarning("[Social] not init");
            return;
        }

        _isEnable = true;
        if (Sdk.IsInitialized)
            OnInitialized();
        else
            Sdk.Initialize(appId, OnInitialized, OnGameShown);
    }

    private void OnInitialized()
    {
        if (!_isEnable)
            return;

        if (Sdk.IsInitialized)
            Sdk.ActivateApp();
        else
            Log.Info("[Social] The SDK failed to initialise.");
    }

    // The scale that was found comes back: the player's chosen speed, or 0 after a game over.
    private void OnGameShown(bool isShown)
    {
        if (!_isEnable)
            return;

        if (isShown)
        {
            Time.Scale = scaleWhenHidden ?? Time.Scale;
            scaleWhenHidden = null;
        }
        else
        {
            scaleWhenHidden ??= Time.Scale;
            Time.Scale = 0;
        }
    }
}

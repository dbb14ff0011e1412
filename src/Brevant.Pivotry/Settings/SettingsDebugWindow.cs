/*
 * Holds test tools behind a password: the mediation debugger, the choice of an A/B sample, and
 * entries that change numbers while the game runs. Init connects the handlers once; after that,
 * each switching-on runs Reset, which shows either the password popup or the tools by the stored
 * unlocked flag. A right password sets the flag and runs Reset again. Text for the number entries
 * goes through ParseNumber, whose FormatException keeps the input popup open.
 */
using System.Globalization;

namespace Brevant.Pivotry;

/// <summary>The testers' window, behind a password that a device is asked for only once.</summary>
public sealed partial class SettingsDebugWindow : Component
{
    public required SceneObject pwdPopup { get; init; }
    public required InputField pwdInput { get; init; }
    public required Button bPwdCancel { get; init; }
    public required Button bPwdOk { get; init; }

    public required SceneObject cheatsWindow { get; init; }
    public required Button bClose { get; init; }
    public required Template<Button> pfDebugButton { get; init; }
    public required SceneObject cheatsContent { get; init; }
    public required Button bMediationDebugger { get; init; }
    public required Button bChooseAB { get; init; }

    public required SceneObject abInputWindow { get; init; }
    public required Dropdown abDropdown { get; init; }
    public required Button bAbCancel { get; init; }
    public required Button bAbOk { get; init; }

    private static BVManager Core => BVManager.instance;

    /// <summary>
    /// Call it once, since a second call would add the handlers and the two entries again.
    /// Core.settingManager must already lead to this window, because AddInputCustomDebug looks it
    /// up there.
    /// </summary>
    public void Init()
    {
        bClose.Clicked += Close;
        InitPasswordWindow();
        bMediationDebugger.Clicked += Core.adsManager.Sdk.ShowMediationDebugger;
        InitABWindow();
        InitCustomInputWindow();
        AddInputCustomDebug(
            "Change Interstitial Delay",
            text => Core.adsManager.delayInterstitialOverride = ParseNumber(text),
            () => FormatNumber(Core.adsManager.GetInterstitialDelay()));
        // Negative scales are refused: "-1" throws and leaves the popup open, while "0" is
        // accepted.
        AddInputCustomDebug(
            "Change Timescale",
            text => Time.Scale = ParseNumber(text, minimum: 0),
            () => FormatNumber(Time.Scale));
    }

    /// <summary>
    /// Shows either the password popup or the tools, never both, and closes the sample and input
    /// popups that an earlier visit may have left open.
    /// </summary>
    public void Reset()
    {
        var isUnlocked = Core.dataManager.GetDebugWindowOpened();
        pwdPopup.SetActive(!isUnlocked);
        cheatsWindow.SetActive(isUnlocked);
        abInputWindow.SetActive(false);
        customInputWindow.SetActive(false);
    }

    /// <summary>Without a game id there is no password, and nothing opens the window.</summary>
    public bool IsPasswordValid() => pwdInput.Text != "" && pwdInput.Text == Core.bvConfig.gameBvId;

    protected override void OnSwitchedOn()
    {
        // Has to run first, as it decides whether the password popup is on and so whether its
        // field gets the focus.
        Reset();
        if (pwdPopup.IsSwitchedOn)
            Scene.Ui.Focus(pwdInput);
    }

    /// <summary>
    /// Formats in the current culture, the same one that ParseNumber reads. Where the comma is the
    /// decimal sign, 1.5 is shown as "1,5" and read back as 1.5.
    /// </summary>
    private static string FormatNumber(float value) => value.ToString("G7");

    // No thousands separators: "1,5" would pass as 15.
    private static float ParseNumber(string text, float minimum = float.MinValue) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out var value)
        && float.IsFinite(value) && value >= minimum
            ? value
            : throw new FormatException($"'{text}' is not a usable number.");

    private void Close() => Object.SetActive(false);

    private void InitPasswordWindow()
    {
        bPwdCancel.Clicked += Close;
        pwdInput.TextChanged += _ => pwdInput.TextColor = Color.Black;
        bPwdOk.Clicked += CheckPassword;
    }

    private void CheckPassword()
    {
        if (!IsPasswordValid())
        {
            Reject(pwdInput);
            return;
        }

        Core.dataManager.SetDebugWindowOpened(true);
        // Reads the flag that was just stored, so the tools replace the popup without the window
        // being reopened.
        Reset();
    }

    private void Reject(InputField entry)
    {
        // Stays red until the next edit, when the field's TextChanged handler turns it black.
        entry.TextColor = Color.Red;
        Scene.Ui.Focus(entry);
    }

    private void InitABWindow()
    {
        var samples = Core.bvConfig.ABSamples;
        // With no samples the button is disabled, and the method returns before it fills the
        // dropdown or connects any handler.
        bChooseAB.Interactable = samples.Count > 0;
        if (!bChooseAB.Interactable)
            return;

        // Control is not one of the configured samples, so it is put in front: samples A and B
        // give Control, A, B.
        abDropdown.SetOptions(samples.Prepend(ABTestingManager.Control));
        bChooseAB.Clicked += () => abInputWindow.SetActive(true);
        bAbCancel.Clicked += () => abInputWindow.SetActive(false);
        bAbOk.Clicked += ApplySample;
    }

    // A sample is tested on a new player, so the game's preferences go too, and with them its progress.
    private void ApplySample()
    {
        var sample = Core.abTestingManager.ConvertSample(abDropdown.Options[abDropdown.Value], allVersion: false);
        ADataManager.DeleteAll(forceDeletion: true);
        // Stored after the deletion, so that the deletion cannot take the new choice with it.
        Core.dataManager.SetPlayerSample(sample);
        Scene.RequestQuit();
    }
}

/*
 * Runs the settings panel: showing and hiding it, choosing a language, and opening the debug
 * window by a double tap on the version line. OnWake registers the panel as settingManager and
 * writes the version; OnStart then builds the language list and connects the buttons.
 * debugWindow.Init has to come after that registration, because its entries look the window up
 * through settingManager.
 */
namespace Brevant.Pivotry;

/// <summary>The package's own settings panel: language, privacy and the version line. It lives on the panel's canvas.</summary>
public sealed class SettingManager : BaseManager
{
    public static readonly Color COLOR_ON = Color.White;
    public static readonly Color COLOR_OFF = new(0.7f, 0.7f, 0.7f);

    private const float LandscapeMatch = 0.69f;
    private const float DoubleTapTime = 0.3f;

    private double _versionLastClick;

    public required SceneObject content { get; init; }
    public required Button bClose { get; init; }
    public required Button bCloseBlackBG { get; init; }
    public required Button bDataPrivacy { get; init; }
    public required SceneObject panelBts { get; init; }
    public required Button bLang { get; init; }

    /// <summary>The flag on <see cref="bLang"/>.</summary>
    public required Image iLang { get; init; }

    public required SceneObject langsContent { get; init; }

    /// <summary>The entries laid out in the list. The first becomes the English one.</summary>
    public required IReadOnlyList<LangSelector> langSelectors { get; init; }

    /// <summary>Makes another entry like the first.</summary>
    public required Template<LangSelector> pfLangSelector { get; init; }

    public required Label tVersion { get; init; }
    public required Button bVersion { get; init; }
    public required SettingsDebugWindow debugWindow { get; init; }

    public override int Order => ExecutionOrder.Late;

    public void Show()
    {
        content.SetActive(true);
        // Hide leaves the language list as it is, so a list left open is closed here.
        langsContent.SetActive(false);
    }

    public void UpdateCanvasScaler()
    {
        // A 1920 by 1080 screen gets 0.69 and a 1080 by 1920 one gets 0. A square screen counts as
        // portrait.
        var screen = Scene.Graphics.ScreenSize;
        ((Canvas)Object).MatchWidthOrHeight = screen.X > screen.Y ? LandscapeMatch : 0;
    }

    public void InitLangs()
    {
        var languages = BVMANAGER.i18nManager.i18NResourcesManager.Languages;
        // One language leaves nothing to choose, so bLang stays off, as OnWake left it.
        if (languages.Count < 2)
            return;

        bLang.SetActive(true);
        ShowCurrentFlag();
        // The default language takes the entry that is already laid out, and each other language
        // gets a new one from the template. With three languages that include the default, two
        // entries are added.
        foreach (var lang in languages)
            (lang == LanguageCodes.Default ? langSelectors[0] : AddLangSelector()).Init(lang, OnLanguageChosen);
        bLang.Clicked += () => langsContent.SetActive(true);
    }

    protected override void OnWake()
    {
        UpdateCanvasScaler();
        BVMANAGER.settingManager = this;
        bLang.SetActive(false);
        tVersion.Text = VersionLine();
        bVersion.Clicked += OnVersionTapped;
    }

    protected override void OnStart()
    {
        InitLangs();
        // Must follow InitLangs, which decides whether bLang is on; without a choice of language
        // the whole button panel goes.
        panelBts.SetActive(bLang.IsSwitchedOn);
        bClose.Clicked += Hide;
        bCloseBlackBG.Clicked += Hide;
        bDataPrivacy.Clicked += BVMANAGER.adsManager.DisplayGDPR;
        debugWindow.Init();
    }

    private void Hide() => content.SetActive(false);

    private string VersionLine()
    {
        // An empty sample adds nothing to the line, while a sample "B" ends it with " (B)".
        var sample = BVMANAGER.abTestingManager.GetPlayerSample();
        return $"v{Scene.Platform.App.Version}  sdk{BVConfig.VERSION}" + (sample == "" ? "" : $" ({sample})");
    }

    private void OnVersionTapped()
    {
        // Taps at 10.0 and 10.2 are 0.2 apart, which is under 0.3, so the second opens the window.
        // The time is stored after every tap, so a third at 10.4 would count as a double tap
        // again.
        if (Time.RealNow - _versionLastClick < DoubleTapTime)
            debugWindow.Object.SetActive(true);
        _versionLastClick = Time.RealNow;
    }

    private LangSelector AddLangSelector()
    {
        var entry = pfLangSelector();
        langsContent.AddChild(entry.Object);
        return entry;
    }

    private void OnLanguageChosen()
    {
        ShowCurrentFlag();
        langsContent.SetActive(false);
    }

    private void ShowCurrentFlag() => iLang.Sprite = BVMANAGER.i18nManager.GetCurrentSprite();
}

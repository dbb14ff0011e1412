/*
 * Checks the settings panel as a player meets it: languages and their flags, the privacy entry,
 * and the layout on a turned screen. A test sets the device's language, region or resources before
 * Launch, because the choices are made there, then opens the panel and reads its texts. Lookups by
 * caption depend on the language shown, so a click path uses the words that are visible at that
 * moment.
 */
using Brevant.Pivotry;

namespace Tidekeep.Tests;

public sealed class PanelTests
{
    [Fact]
    public void Choosing_a_language_changes_the_labels_and_the_flag_and_outlasts_the_device_language()
    {
        using var app = new TestPublisher().Launch();
        app.OpenSettings();
        app.Click("LANGUAGE", "Français");

        Assert.Equal(["CONFIDENTIALITÉ"], app.Texts("PRIVACY"));
        Assert.Same(app.Core.i18nManager.GetLangSprite("FR"), app.Core.settingManager.iLang.Sprite);
        Assert.False(app.Shows("Languages"));

        // The device now asks for German, yet the French chosen earlier was stored and wins.
        app.OnDevice(language: "de").Launch().OpenSettings();
        Assert.Equal(["LANGUE"], app.Texts("LANGUAGE"));
        app.Click("LANGUAGE", "English");
        Assert.Equal(["LANGUAGE"], app.Texts("LANGUAGE"));
    }

    [Theory]
    [InlineData("de", "DE", "DE", "SPRACHE")]
    [InlineData("ca", "ES", "ES", "IDIOMA")]
    [InlineData("he", "IW", "EN", "LANGUAGE")]
    [InlineData("hi", "EN", "EN", "LANGUAGE")]
    [InlineData("", "EN", "EN", "LANGUAGE")]
    public void The_first_launch_takes_the_device_language(string device, string stored, string shown, string caption)
    {
        using var app = new TestPublisher().OnDevice(device).Launch();
        app.OpenSettings();
        Assert.Equal((stored, shown), (app.Core.dataManager.GetLanguage(), app.Core.i18nManager.GetLanguage()));
        Assert.Equal([caption], app.Texts("LANGUAGE"));
    }

    [Fact]
    public void Every_shipped_language_has_a_flag_and_a_text_for_every_label()
    {
        using var app = new TestPublisher().Launch();
        // Inactive labels might not ask for their text, so the whole tree is switched on first. It
        // is copied to a list so that the walk does not depend on what activation changes.
        foreach (var node in app.Core.Object.Tree().ToList())
            node.SetActive(true);

        var languages = app.Core.i18nManager;
        Assert.Equal(["EN", "FR", "DE", "ES"], languages.i18NResourcesManager.Languages);
        foreach (var lang in languages.i18NResourcesManager.Languages)
        {
            languages.SetLanguage(lang);
            Assert.NotNull(languages.GetCurrentSprite());
        }

        // A missing translation is logged as an error, so an empty log after the round through the
        // languages means no label lacked its text.
        Assert.Empty(app.Platform.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_base_table_fills_gaps_and_what_is_still_missing_shows_its_key()
    {
        using var app = new TestPublisher
        {
            EditResources = resources =>
            {
                // The main table wins over the base one, and an empty text counts as missing:
                // "blank" is in the main table, yet its key is shown.
                resources["I18n/FR"] = new TextAsset("""{ "both": "table", "blank": "" }""");
                resources["I18nBase/FR"] = new TextAsset("""{ "both": "base", "gap": "base" }""");
            },
        }.OnDevice("fr").Launch();

        Assert.Equal(
            ["table", "base", "blank", "lost"],
            new[] { "both", "gap", "blank", "lost" }.Select(key => app.Core.i18nManager.GetString(key)));
        Assert.Contains(
            "[BVManager.i18nManager] Couldn't find the FR translation for \"lost\"", app.Platform.Log.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_single_language_is_not_offered_as_a_choice()
    {
        using var app = new TestPublisher
        {
            EditResources = resources => Array.ForEach(["I18n/FR", "I18n/DE", "I18n/ES"], path => resources.Remove(path)),
        }.Launch();
        app.OpenSettings();
        Assert.False(app.Shows("LANGUAGE"));
    }

    [Theory]
    [InlineData("FR", true)]
    [InlineData("US", false)]
    [InlineData("", false)]
    public void Privacy_is_the_consent_form_in_its_region_and_the_page_elsewhere(string region, bool asksConsent)
    {
        using var app = new TestPublisher().OnDevice(region: region).Launch();
        app.OpenSettings();
        app.Click("PRIVACY");
        Assert.Equal(asksConsent, app.Shows("Consent form"));
        // The form covers the panel and offers the page itself, so this branch opens the link from
        // there and closes the form. Either way exactly one link is opened.
        if (asksConsent)
            app.Click("Privacy page", "DECLINE");

        Assert.Equal(["privacy.html"], app.Platform.OpenedLinks);
        // A click in the corner, outside the panel, closes it.
        app.ClickAt(Vector2.One);
        Assert.False(app.Shows("OPTIONS"));
    }

    [Theory]
    [InlineData(1280, 720, 0.69f)]
    [InlineData(540, 960, 0)]
    public void The_panel_keeps_its_first_match_and_still_fits_when_the_window_is_turned(int width, int height, float match)
    {
        using var app = new TestPublisher { ScreenSize = new(width, height) }.Launch();
        // The sides are swapped after the launch but before the panel opens, so the match still
        // belongs to the first size.
        app.Scene.Graphics.ScreenSize = new(height, width);
        app.OpenSettings();
        app.Click("LANGUAGE");

        var canvas = (Canvas)app.Core.settingManager.Object;
        Assert.Equal(match, canvas.MatchWidthOrHeight);
        // The close button's start and the title's end are both checked, as a panel too large for
        // the turned window could be cut off at either side.
        Assert.True(canvas.Bounds.Contains(app.Find("Close").Bounds.Position));
        Assert.True(canvas.Bounds.Contains(app.Find("OPTIONS").Bounds.End));
    }
}

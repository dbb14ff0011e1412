/*
 * Builds the options dialog and the testers' window on one canvas and wires both to
 * SettingManager. The dialog starts hidden, and the manager gets every control it must fill or
 * listen to. LanguageEntry serves twice: called here for the first language, and passed on as the
 * factory for further ones.
 */
using Brevant.Pivotry;
using static Tidekeep.Content.PublisherWidgets;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The publisher's settings: language, privacy and the version line.</summary>
internal static class PublisherPanel
{
    /// <summary>With the match that the panel picks for a 16:9 window, this gives the scale of the game's own screens.</summary>
    private static readonly Vector2 ReferenceSize = new(600, 1012);

    public static Canvas Build()
    {
        // Goes into both the grid and langSelectors, so the manager knows of the entry that is
        // already on screen.
        var english = LanguageEntry();
        var debugWindow = DebugScreens.Build();
        // The backdrop comes first, behind the dialog, and is a way to close it. The language
        // button and grid share one column, passed as panelBts, so they can be handled together.
        // Privacy and version stay outside it.
        var content = Layer(
            Backdrop().As(out var backdrop),
            Dialog(Translated("OPTIONS", Theme.Title), Theme.Secondary,
                Column(
                    PictureButton(Icon(null, 46).As(out var flag), Translated("LANGUAGE", Theme.ButtonText), Theme.Secondary)
                        .As(out var language),
                    new Grid(minCellWidth: 170, Theme.ButtonHeight, spacing: 8) { Height = Extent.Fit }
                        .Named("Languages").With(english.Object).As(out var languages)).As(out var optionalButtons),
                PictureButton(Icon(PublisherArt.Shield, 38), Translated("PRIVACY", Theme.ButtonText), Theme.Secondary)
                    .As(out var privacy),
                new Button { Name = "Version", Height = 30, ShowsFeedback = false }
                    .With(Label(out var versionText, Theme.Caption)).As(out var version))
            .With(CloseButton().As(out var close)));

        // Only the content is switched off. The manager sits on the canvas, outside what it shows
        // and hides, and the testers' window is a sibling, so hiding the content doesn't hide that
        // window.
        return new Canvas("Publisher settings", PanelOrder, ReferenceSize) { MinimumSize = Theme.ReferenceSize }
            .With(content.SwitchedOff(), debugWindow.Object)
            .With(new SettingManager
            {
                content = content,
                bClose = close,
                bCloseBlackBG = backdrop,
                bDataPrivacy = privacy,
                panelBts = optionalButtons,
                bLang = language,
                iLang = flag,
                langsContent = languages,
                langSelectors = [english],
                pfLangSelector = LanguageEntry,
                tVersion = versionText,
                bVersion = version,
                debugWindow = debugWindow,
            });
    }

    /// <summary>
    /// Flag and caption are only starting values. The selector holds both widgets, so an entry made
    /// by the factory can be given another language.
    /// </summary>
    private static LangSelector LanguageEntry()
    {
        var button = ListItem("English",
            Row(Icon(Flags.Britain, 46).As(out var flag), Label("English", Theme.Strong.Left).As(out var caption))
                .Padded(new Edges(14, 0)));
        return button.Add(new LangSelector { bLang = button, icon = flag, caption = caption });
    }
}

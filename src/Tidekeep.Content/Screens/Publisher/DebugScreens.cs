/*
 * Builds the password, cheats, sample and new-value popups in one layer and passes their controls
 * to SettingsDebugWindow, which holds all the behaviour. The buttons get no click action here, so
 * a new one does nothing until that class handles it. Prompt and TesterDialog give the popups
 * their common form. MediationDebugger is separate: AdvertScreens calls it and places the result
 * on its own canvas.
 */
using Brevant.Pivotry;
using static Tidekeep.Content.PublisherWidgets;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>The testers' window and its popups. They are in English only.</summary>
internal static class DebugScreens
{
    private const float OptionHeight = 46;

    private static readonly BoxSprite EntryBox = new(Color.White, 12) { Outline = Theme.Ink, OutlineWidth = 3 };
    private static readonly TextStyle Warning = Theme.Strong with { Color = Theme.Red.Darker(0.15f), Wraps = true };

    /// <summary>
    /// The layer starts switched off, so no popup can show until the window itself is switched on.
    /// </summary>
    public static SettingsDebugWindow Build()
    {
        var password = Prompt("PASSWORD", out var passwordCancel, out var passwordOk,
            Label("This window is for testers.", Theme.Body),
            Entry(isMasked: true).As(out var passwordEntry));

        // The view is four button rows high and scrolls beyond that. The column inside is also
        // passed on as cheatsContent, together with the pfDebugButton factory, so more buttons can
        // join the two fixed ones.
        var cheats = Popup(TesterDialog("CHEATS",
                new ScrollView().Sized(Extent.Fill, 4 * (Theme.ButtonHeight + Theme.Gap)).With(
                    Column(
                        Button("Mediation Debugger", Theme.Secondary).As(out var mediation),
                        Button("Choose A/B Sample", Theme.Secondary).Named("Choose sample").As(out var chooseSample))
                    .As(out var cheatList)))
            .With(CloseButton().As(out var close)));

        // The warning is only text. What OK does is decided where bAbOk is handled, and the two
        // must be kept in step.
        var sample = Prompt("A/B SAMPLE", out var sampleCancel, out var sampleOk,
            SampleDropdown().As(out var dropdown),
            Label("OK erases all progress and settings, then quits the game.", Warning).Sized(Extent.UpTo(330), 52));

        var input = Prompt("NEW VALUE", out var inputCancel, out var inputOk, Entry(isMasked: false).As(out var inputEntry));

        return Layer(password, cheats, sample, input).Named("Debug window").SwitchedOff().Add(new SettingsDebugWindow
        {
            pwdPopup = password,
            pwdInput = passwordEntry,
            bPwdCancel = passwordCancel,
            bPwdOk = passwordOk,
            cheatsWindow = cheats,
            bClose = close,
            pfDebugButton = () => Button("", Theme.Secondary),
            cheatsContent = cheatList,
            bMediationDebugger = mediation,
            bChooseAB = chooseSample,
            abInputWindow = sample,
            abDropdown = dropdown,
            bAbCancel = sampleCancel,
            bAbOk = sampleOk,
            customInputWindow = input,
            customInput = inputEntry,
            bInputCancel = inputCancel,
            bInputOk = inputOk,
        });
    }

    /// <summary>
    /// Fact is passed as a method, not called, so the debugger can make one row for each name and
    /// value it lists.
    /// </summary>
    public static HouseDebugger MediationDebugger() =>
        Popup(TesterDialog("MEDIATION", Column(4).As(out var list)).With(CloseButton().As(out var close)))
            .Add(new HouseDebugger { Close = close, List = list, LineTemplate = Fact });

    /// <summary>
    /// The name has a fixed width of 124, so the values begin at the same place in every row.
    /// </summary>
    private static Image Fact(string name, string value) =>
        Box(Theme.Well, Row(
            Label(name, Theme.Caption.Left).Sized(124, 22),
            Label(value, Theme.Caption.Right with { Color = Theme.Ink })))
        .Named(name).Sized(Extent.Fill, 34).Padded(new Edges(12, 0));

    private static Image TesterDialog(string title, params UiElement[] rows) =>
        Dialog(Label(title, Theme.Title), Theme.Accent, rows);

    /// <summary>
    /// Puts the caller's rows above a shared pair of buttons and hands the pair out, since each
    /// prompt answers them differently.
    /// </summary>
    private static UiElement Prompt(string title, out Button cancel, out Button ok, params UiElement[] rows) =>
        Popup(TesterDialog(title,
            [.. rows, Row(Button("CANCEL", Theme.Quiet).As(out cancel), Button("OK", Theme.Primary).As(out ok))]));

    /// <summary>
    /// Masking hides what is typed. The password prompt asks for it, the new-value prompt doesn't.
    /// </summary>
    private static InputField Entry(bool isMasked) => new(EntryBox, Theme.Heading with { Color = Color.Black })
    {
        Name = "Entry",
        IsMasked = isMasked,
        Height = Theme.ButtonHeight,
        Padding = new Edges(14, 0),
    };

    private static Dropdown SampleDropdown()
    {
        // The chevron takes 26 + 16 = 42 units at the right, so a padding of 48 keeps the caption
        // clear of it. The same padding on the left keeps the caption centred.
        var header = Button("Sample", EntryBox, null,
            Layer(Label(out var caption, Theme.Heading)).Padded(new Edges(48, 0)),
            Icon(PublisherArt.Chevron, 26).Anchored(Anchors.Right, -16));
        // The options share a column with the header, so they take up room in the dialog rather
        // than float over it. That is why both the grid and the dropdown fit their height to their
        // content.
        var options = new Grid(minCellWidth: 125, OptionHeight, spacing: 6) { Height = Extent.Fit };
        return new Dropdown(header, caption, options, Option).Sized(Extent.Fill, Extent.Fit).With(Column(6, header, options));

        // Handed to the dropdown as a factory, to be called with the name of each option.
        static Button Option(string name) => ListItem(name, Label(name, Theme.Strong)).Sized(Extent.Fill, OptionHeight);
    }
}

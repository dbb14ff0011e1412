/*
 * Adds buttons to the testers' window that either run an action at once or open one shared input
 * popup. A click on an input button fills the popup with the current value and stores the button's
 * action; OK then runs the stored action on the typed text. The static methods find the window
 * through Core.settingManager, which must be set before they are called.
 */
namespace Brevant.Pivotry;

// The buttons that code adds, and the input popup that they share.
public sealed partial class SettingsDebugWindow
{
    /// <summary>
    /// Belongs to the input button clicked last, since each click replaces it. When it is null, OK
    /// accepts any text and just closes the popup.
    /// </summary>
    private Action<string>? _currentInputAction;

    /// <summary>Gives the text that an entry's popup opens with.</summary>
    public delegate string CurrentValueSetter();

    public required SceneObject customInputWindow { get; init; }
    public required InputField customInput { get; init; }
    public required Button bInputCancel { get; init; }
    public required Button bInputOk { get; init; }

    /// <param name="onValidate">Throws a <see cref="FormatException"/> to refuse the text and keep the popup open.</param>
    public static Button AddInputCustomDebug(string buttonTitle, Action<string>? onValidate, CurrentValueSetter? currentValue)
    {
        var window = Core.settingManager.debugWindow;
        var button = window.CreateButton(buttonTitle);
        window.SetupCustomWindow(button, onValidate, currentValue);
        return button;
    }

    public static Button AddDirectCustomDebug(string buttonTitle, Action? onClick)
    {
        var button = Core.settingManager.debugWindow.CreateButton(buttonTitle);
        button.Clicked += onClick;
        return button;
    }

    public Button CreateButton(string buttonTitle)
    {
        var button = cheatsContent.AddChild(pfDebugButton().Named(buttonTitle));
        // Drops click handlers that the template may bring along, so that the button does only
        // what the caller attaches next.
        button.RemoveListeners();
        // First throws if the template's tree holds no Label.
        button.Tree().OfType<Label>().First().Text = buttonTitle;
        return button;
    }

    public void SetupCustomWindow(Button button, Action<string>? onValidate, CurrentValueSetter? currentValue) =>
        button.Clicked += () =>
        {
            customInputWindow.SetActive(true);
            customInput.Text = currentValue?.Invoke() ?? "";
            Scene.Ui.Focus(customInput);
            _currentInputAction = onValidate;
        };

    private void InitCustomInputWindow()
    {
        // Any edit takes away the red that Reject puts on refused text.
        customInput.TextChanged += _ => customInput.TextColor = Color.Black;
        bInputOk.Clicked += ValidateInput;
        bInputCancel.Clicked += () => customInputWindow.SetActive(false);
    }

    private void ValidateInput()
    {
        try
        {
            // A FormatException skips the closing line, so the popup stays open with its text in
            // red. Other exceptions are not caught here.
            _currentInputAction?.Invoke(customInput.Text);
            customInputWindow.SetActive(false);
        }
        catch (FormatException)
        {
            Reject(customInput);
        }
    }
}

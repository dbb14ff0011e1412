namespace Brevant.Pivotry;

/// <summary>One entry of the language list.</summary>
public sealed class LangSelector : Component
{
    /// <summary>Every table translates this key into the name of its own language.</summary>
    private const string OwnNameKey = "English";

    private string _lang = "";

    public required Button bLang { get; init; }
    public required Image icon { get; init; }
    public required Label caption { get; init; }

    public void Init(string lang, Action? onChoose)
    {
        var languages = BVManager.instance.i18nManager;
        var tables = languages.i18NResourcesManager;
        _lang = lang;
        icon.Sprite = tables.GetSprite(lang);
        bLang.Name = caption.Text = tables.GetStrings(lang)?.GetValueOrDefault(OwnNameKey) ?? lang;
        bLang.RemoveListeners();
        bLang.Clicked += () =>
        {
            languages.SetLanguage(_lang);
            onChoose?.Invoke();
        };
    }
}

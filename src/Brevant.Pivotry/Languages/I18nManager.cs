namespace Brevant.Pivotry;

/// <summary>Keeps the player's language, and every <see cref="I18nElement"/> in it.</summary>
public sealed class I18nManager : BaseManager
{
    private readonly List<I18nElement> _elements = [];

    public event Action? onChange;

    public required I18nResourcesManager i18NResourcesManager { get; init; }

    public override int Order => ExecutionOrder.Language;

    private static string StoredLanguage => BVMANAGER.dataManager.GetLanguage();

    /// <summary>Takes the device's language, unless one has been chosen before.</summary>
    public void InitLanguage()
    {
        if (!BVMANAGER.dataManager.HasLanguage())
            SetLanguage(LanguageCodes.ForDevice(Scene.Platform.Device.Language));
    }

    /// <summary>The stored language if it has a table, else English.</summary>
    public string GetLanguage() =>
        i18NResourcesManager.GetStrings(StoredLanguage) is null ? LanguageCodes.Default : StoredLanguage;

    public void SetLanguage(string lang)
    {
        BVMANAGER.dataManager.SetLanguage(lang);
        foreach (var element in _elements)
            element.UpdateText();
        onChange?.Invoke();
    }

    /// <summary>The translation of a key, or the key itself when there is none.</summary>
    public string GetString(string key, SceneObject? debugObject = null) =>
        i18NResourcesManager.GetString(key, StoredLanguage, debugObject) is { Length: > 0 } text ? text : key;

    public Sprite? GetLangSprite(string lang) => i18NResourcesManager.GetSprite(lang);

    public Sprite? GetCurrentSprite() => GetLangSprite(GetLanguage());

    public void AddElement(I18nElement element) => _elements.Add(element);

    public void DelElement(I18nElement element) => _elements.Remove(element);

    protected override void OnWake()
    {
        BVMANAGER.i18nManager = this;
        InitLanguage();
    }
}

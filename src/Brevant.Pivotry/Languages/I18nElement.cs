namespace Brevant.Pivotry;

/// <summary>Keeps its label in the player's language. The text that the label was made with is the key.</summary>
public sealed class I18nElement : BaseManager
{
    private string _key = "";
    private Label? _text;

    public override int Order => ExecutionOrder.Labels;

    public void UpdateText() => _text?.Text = BVMANAGER.i18nManager.GetString(_key, Object);

    protected override void OnWake()
    {
        _text = Object as Label;
        if (_text is null)
        {
            Log.Error("Text component not found for translation");
            return;
        }

        _key = _text.Text;
        UpdateText();
        BVMANAGER.i18nManager.AddElement(this);
    }

    protected override void OnDestroyNotQuitting() => BVMANAGER.i18nManager.DelElement(this);
}

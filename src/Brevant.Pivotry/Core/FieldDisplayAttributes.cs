// Hints for an editor of the configuration; they do nothing at run time.
// They have no namespace, so that a game's own data can use them without an import.
#pragma warning disable CA1050

/// <summary>Shows the field only while another field has a value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvBoolShowAttribute(string sourceField, bool shownWhen) : Attribute
{
    public string SourceField => sourceField;
    public bool ShownWhen => shownWhen;
}

/// <summary>Hides the field while another field has one of some flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvFlagShowAttribute(string sourceField, params int[] hiddenWhen) : Attribute
{
    public string SourceField => sourceField;
    public IReadOnlyList<int> HiddenWhen => hiddenWhen;
}

/// <summary>Hides the field while another field has one of some values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvEnumShowAttribute(string sourceField, params int[] hiddenWhen) : Attribute
{
    public string SourceField => sourceField;
    public IReadOnlyList<int> HiddenWhen => hiddenWhen;
}

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvReadOnlyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BvTagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }
}

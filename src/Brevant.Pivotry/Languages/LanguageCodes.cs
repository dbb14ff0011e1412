namespace Brevant.Pivotry;

/// <summary>The package's language codes. Most are ISO 639 in capitals; a few are older, or shared by neighbours.</summary>
internal static class LanguageCodes
{
    public const string Default = "EN";

    private static readonly string[] Known =
    [
        "AF", "AR", "BG", "CS", "DA", "DE", "EL", "EN", "ES", "ET", "FI", "FO", "FR", "HU", "IN", "IS", "IT", "IW",
        "JA", "KO", "LT", "LV", "NL", "NO", "PL", "PT", "RO", "RU", "SH", "SK", "SL", "SV", "TH", "TR", "VI", "ZH",
    ];

    public static string ForDevice(string isoLanguage) => isoLanguage.ToUpperInvariant() switch
    {
        "EU" or "CA" => "ES",
        "BE" or "UK" => "RU",
        "HE" => "IW",
        "ID" => "IN",
        "NB" or "NN" => "NO",
        "SR" or "HR" or "BS" => "SH",
        var code => Known.Contains(code) ? code : Default,
    };
}

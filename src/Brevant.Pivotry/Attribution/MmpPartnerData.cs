namespace Brevant.Pivotry;

/// <summary>Where the player came from. It is uploaded with every session.</summary>
public sealed record MmpPartnerData
{
    /// <summary>The attribution SDK has answered.</summary>
    public bool is_init { get; set; }

    public string? advertising_id { get; set; }
    public string? ad_network { get; set; }
    public string? campaign_id { get; set; }
    public string? campaign_name { get; set; }
    public string? site_id { get; set; }
    public string? referrer { get; set; }
    public string? deferred_deeplink_url { get; set; }
    public bool clicked_partner_link { get; set; }
    public bool is_first_session { get; set; }
}

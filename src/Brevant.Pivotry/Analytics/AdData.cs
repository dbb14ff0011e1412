/*
 * Carries the figures of a paid advert from OnAdRevenuePaidEvent into the session's list for that
 * format, to be uploaded with the session.
 */
namespace Brevant.Pivotry;

/// <summary>One paid impression.</summary>
public sealed record AdData
{
    public float revenue { get; init; }
    public string? country_code { get; init; }
    public string? currency { get; init; }
    public string? network_name { get; init; }
    public string? ad_unit_id { get; init; }
    public string? network_placement { get; init; }
    public string? placement { get; init; }
    public string? creative_id { get; init; }
}

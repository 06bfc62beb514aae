namespace Scribomat.Game.Core.Keys;

/// <summary>Device-store keys of the store pages behind the review and cross-promotion buttons, written at every launch.</summary>
public static class LinkKeys
{
    public const string REVIEW_url = "REVIEW_url";
    public const string PRO_url = "PRO_url";
    public const string IRONDOOR_url = "IRONDOOR_url";
    public const string Skydash = "Skydash";
    public const string HXFRelease = "HXFRelease";
    public const string Vale = "Vale";
    public const string Sproutvault = "Sproutvault";
    public const string FNBRelease = "FNBRelease";
    public const string SPECKQUEST = "SPECKQUEST";
    public const string Runefind = "Runefind";
    public const string RUNEFIND_url = "RUNEFIND_url";
    public const string STAFFBOUT_url = "STAFFBOUT_url";
}

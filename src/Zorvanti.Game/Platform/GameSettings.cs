namespace Zorvanti.Game.Platform;

/// <summary>What an installation may change. A relative address names a page of the cloud service in use.</summary>
public sealed record GameSettings
{
    /// <summary>Whether save files hold the Base64 form of their text.</summary>
    public bool EnableEncryption { get; init; }

    public string TimeUrl { get; init; } = "/servertime.php";

    public string CountryUrl { get; init; } = "/country";

    public string ConnectionTestUrl { get; init; } = "/ping";

    public string LeaderboardUrl { get; init; } = "/";

    public string ProductUrl { get; init; } = "/product";

    public string ShortLinkPrefix { get; init; } = "/l";

    public string StoreUrl { get; init; } = "/product?id=com.quorvel.bingo";

    public string AppStoreId { get; init; } = "0";

    public string DeveloperUrl { get; init; } = "/developer";

    public string PrivacyUrl { get; init; } = "/privacy";

    public string TermsUrl { get; init; } = "/terms";

    public string FacebookUrl { get; init; } = "/social/friends";

    public string InstagramUrl { get; init; } = "/social/photos";

    public string TikTokUrl { get; init; } = "/social/clips";

    public string InterstitialAdUnit { get; init; } = "interstitial";

    public string RewardedAdUnit { get; init; } = "rewarded";

    public string AppOpenAdUnit { get; init; } = "app-open";
}

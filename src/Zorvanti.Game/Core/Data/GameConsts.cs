using System.Collections.Immutable;

namespace Zorvanti.Game.Core.Data;

/// <summary>Figures, tags and addresses that several parts of the game share.</summary>
public static class GameConsts
{
    /// <summary>How many game records are kept.</summary>
    public const int MAX_RESULT_GAME = 15;

    /// <summary>How many recent finishing times the opponents' pace is worked out from.</summary>
    public const int RECENT_GAME_TIMES = 15;

    /// <summary>The finishing time of a player who does not finish.</summary>
    public const int PRIZELESS_PLAYER_TIME = 10000;

    public const int XP_PER_USER = 20;
    public const float XP_DOUBLE_VIP = 1.5f;

    public const int PHOTO_FIRST_PACK_LEVEL = 1;
    public const int PHOTO_SECOND_PACK_LEVEL = 10;
    public const int PHOTO_THIRD_PACK_LEVEL = 15;

    public const int REFERENCE_RESOLUTION_WIDTH = 1080;
    public const int REFERENCE_RESOLUTION_HEIGHT = 1920;

    // The counters that rewards fly to, and the root that they may start from.
    public const string GEMS_ANIM_TAG = "GemsAnim";
    public const string HINTS_ANIM_TAG = "HintsAnim";
    public const string SPIN_ANIM_TAG = "SpinAnim";
    public const string XP_ANIM_TAG = "XPAnim";
    public const string MAIN_CANVAS_TAG = "MainCanvas";

    /// <summary>Up to this amount a reward flies as one icon for each unit.</summary>
    public const int MAX_ANIM_AMOUNT = 18;

    public const float DISABLE_SPIN_BUTTON_TIME = 3f;
    public const int LEADERBOARD_TYPE = 2;

    /// <summary>The lucky wheel's bet multipliers.</summary>
    public static readonly ImmutableArray<int> MULTIPLE_SPINS_ARRAY = [1, 2, 3, 5, 8, 10, 15, 25, 50];

    public static string FACEBOOK_URL => Services.Settings.FacebookUrl;

    public static string INSTAGRAM_URL => Services.Settings.InstagramUrl;

    public static string TIKTOK_URL => Services.Settings.TikTokUrl;

    public static string PRIVACY_POLICY => Services.Settings.PrivacyUrl;

    public static string TERMS_OF_USE => Services.Settings.TermsUrl;

    public static string ANDROID_GAME_URL => Services.Settings.StoreUrl;

    public static string APP_STORE_ID => Services.Settings.AppStoreId;
}

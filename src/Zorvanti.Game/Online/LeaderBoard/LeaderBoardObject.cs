namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>One row of a list.</summary>
/// <param name="place">Counted from 1, or <see cref="Unranked"/>.</param>
public sealed record LeaderBoardObject(
    int place, int level, long coins, int photo, string name, string countryCode, bool isVip, bool isUser)
{
    public const int Unranked = -1;

    /// <summary>The player at this device.</summary>
    public static LeaderBoardObject CurrentUser(int place)
    {
        var player = GameData.Instance;
        bool isVip = GameHelper.instance.isUserSubscription;
        return new(place, player.level, player.coins, player.userPhoto, player.userName, player.countryCode, isVip, isUser: true);
    }
}

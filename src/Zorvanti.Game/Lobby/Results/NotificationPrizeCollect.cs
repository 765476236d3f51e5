using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>The banner that tells of a prize waiting on the Results page.</summary>
public sealed class NotificationPrizeCollect() : Toast(
    "packs/coins_3",
    Languagecontroller.daily_challenge_notification_title,
    Languagecontroller.game_finished_gems_notification);

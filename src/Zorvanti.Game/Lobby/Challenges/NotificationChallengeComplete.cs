using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>The banner that tells of a completed task.</summary>
public sealed class NotificationChallengeComplete() : Toast(
    "icons/trophy",
    Languagecontroller.daily_challenge_notification_title,
    Languagecontroller.daily_challenge_notification_subtitle);

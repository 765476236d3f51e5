namespace Zorvanti.Game.Online.Cloud;

/// <summary>A friend who joined through this device's link, and whether the player has been paid for it.</summary>
public sealed record InviteEntry(Invitee Friend, bool IsRewarded);

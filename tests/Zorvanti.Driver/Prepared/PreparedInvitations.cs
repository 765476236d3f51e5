namespace Zorvanti.Driver;

/// <summary>Friends who joined from elsewhere.</summary>
public static class PreparedInvitations
{
    /// <summary>Lists friends under this game's device in the fake cloud. Their names serve as their device ids.</summary>
    public static GameDriver WithInvitees(this GameDriver game, bool rewarded, params string[] names)
    {
        foreach (string name in names)
        {
            _ = game.Cloud.AppendInvitee(game.Device.UniqueId, new(name, name, name.Length));
        }

        if (rewarded)
        {
            _ = game.Cloud.MarkInviteesRewarded(game.Device.UniqueId, names);
        }

        return game;
    }
}

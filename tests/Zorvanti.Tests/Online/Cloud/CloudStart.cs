using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Tests.Online.Cloud;

/// <summary>Starts the cloud platform in the loader's place, and notes how it is called back.</summary>
internal sealed class CloudStart : Component, ILoader
{
    public const string Finished = "finished";
    public const string Checked = "checked the connection";

    public List<string> Calls { get; } = [];

    public static CloudStart In(GameDriver game)
    {
        game.App.Enter();
        var loader = game.App.Scene.Add(new CloudStart());
        FireBase.FireBaseInitilaize();
        game.Wait(0.1f);
        return loader;
    }

    /// <summary>The settings' version and one of their values, and the rooms' version and number.</summary>
    public static (int, int, int, int) Held(GameDriver game)
    {
        game.App.Enter();
        var (settings, rooms) = (FireStoreData.Instance, GameRooms.Instance);
        return (settings.generalDBVersion, settings.spinsForVideo, rooms.dbRoomsVersion, rooms.rooms.Count);
    }

    public void FinishLoadingFirestore()
    {
        Calls.Add(Finished);
        AppDataHelper.isInitApp = true;
    }

    public void InternetCheck() => Calls.Add(Checked);
}

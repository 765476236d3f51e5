using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Data;

/// <summary>The fallback on the built-in configuration, for when the cloud cannot be read.</summary>
public static class OfflineData
{
    /// <summary>Copies what is newer than the held versions and reports back. A faulty copy reports nothing.</summary>
    public static void OfflineMode(ILoader loader)
    {
        try
        {
            var general = Loose.To<JsonObject>(JsonNode.Parse(App.Current.Assets.ReadJson("db"))).Read<JsonObject>("General");
            var settings = general.Read<JsonObject>("generalData");
            SettingsCopy.CopyIfNewer(settings);
            if (RoomRebuild.IsDue(settings))
            {
                RoomRebuild.Rebuild(general.Read<JsonObject>("roomsDataNew"));
            }
        }
        catch (Exception problem) when (problem is FormatException or JsonException or IOException)
        {
            Log.Error("The built-in configuration is faulty", problem);
            return;
        }

        loader.FinishLoadingFirestore();
    }
}

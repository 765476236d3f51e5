/*
 * Turns a rooms document into RoomData objects and swaps them in for the held catalogue in one
 * step. Rebuild reads the coin rooms with Regular and the special rooms with Special; both hand
 * over to Complete, which fills the shared fields and checks the room. All rooms are built before
 * Replace is entered, so one bad room stops the swap. The settings have to be copied first,
 * because the new catalogue is stamped with the dbRoomsVersion that FireStoreData holds at that
 * moment.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Data;

/// <summary>
/// Builds the room catalogue from a rooms document. A faulty document throws a <see cref="FormatException"/> and
/// changes nothing.
/// </summary>
public static class RoomRebuild
{
    /// <summary>Whether a settings document announces a newer catalogue than the one held.</summary>
    public static bool IsDue(JsonObject settings) => GameRooms.Instance.dbRoomsVersion < settings.Read<int>("dbRoomsVersionNew");

    /// <summary>Replaces the catalogue, which takes the rooms version of the settings held.</summary>
    public static void Rebuild(JsonObject document) => GameRooms.Instance.Replace(
        [.. document.ReadArray("rooms", Regular), .. document.ReadArray("specialRooms", Special)],
        FireStoreData.Instance.dbRoomsVersion);

    /// <summary>
    /// The fee and the prizes have to be set before Complete is called, because its check reads
    /// them too.
    /// </summary>
    private static RoomData Regular(JsonNode? value)
    {
        var map = Loose.To<JsonObject>(value);
        return Complete(map, new RegularRoomData
        {
            entryPrice = map.Read<long>("entryPrice"),
            prizes = map.ReadArray("prizes", Loose.To<long>),
        });
    }

    private static RoomData Special(JsonNode? value)
    {
        var map = Loose.To<JsonObject>(value);
        return Complete(map, new SpecialRoomData
        {
            entryPrice = map.Read("entryPrice", Exchange),
            prizes = map.ReadArray("prizes", Exchange),
            background = map.Read<int>("background"),
            maxTimeFindPlayers = map.Read<float>("maxTimeFindPlayers"),
            minTimeFindPlayers = map.Read<float>("minTimeFindPlayers"),
        });
    }

    /// <summary>
    /// Throws for a room that fails IsSound, which gives up the whole rebuild and not just this
    /// room. With three prizes, a room for 3 players is refused and one for 4 passes this part of
    /// the check.
    /// </summary>
    private static RoomData Complete(JsonObject map, RoomData room)
    {
        room.openWithVIP = map.Read<bool>("openWithVIP");
        room.hintsAmount = map.Read<int>("hintsAmount");
        room.image_name = map.Read<string>("image_name");
        room.isFlickering = map.Read<bool>("isFlickering");
        room.label = map.Read("label", Utilities.ToDictionary<string>);
        room.levelOpen = map.Read<int>("levelOpen");
        room.numPlayers = map.Read<int>("numPlayers");
        room.order = map.Read<int>("order");
        room.roomName = map.Read("roomName", Utilities.ToDictionary<string>);
        room.xpToDouble = map.Read<float>("xp");
        room.avaragePrizePlace = map.Read<int>("avaragePrizePlace");
        room.difficult = map.Read<float>("difficult");
        return room.IsSound()
            ? room
            : throw new FormatException(
                $"{room.image_name} needs three or more known prizes, more players than prizes, and its figures in range");
    }

    private static RoomExchangeSpecialRoom Exchange(JsonNode? value)
    {
        var map = Loose.To<JsonObject>(value);
        // The cast accepts a number that no member has. Such a type, 7 for example, is only caught
        // when Complete runs IsSound, which asks Enum.IsDefined.
        return new() { type = (RoomExchangeTypes)map.Read<int>("type"), amount = map.Read<long>("amount") };
    }
}

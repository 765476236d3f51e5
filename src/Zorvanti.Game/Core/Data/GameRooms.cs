namespace Zorvanti.Game.Core.Data;

/// <summary>The room catalogue. After a load the special rooms stand first, whatever order it was built in.</summary>
public sealed class GameRooms : SaveableManager<GameRooms>, ISaveDataObject
{
    public List<RoomData> rooms = [];
    public int dbRoomsVersion;

    /// <summary>The index in <see cref="rooms"/> of the room being played.</summary>
    public int currentRoomIndex;

    // The file keeps the two kinds apart.
    private List<SpecialRoomData> specialRooms = [];
    private List<RegularRoomData> regularRooms = [];

    public override string SaveId => "data_base_game_rooms";

    public override OrderedDictionary<string, object> Save()
    {
        specialRooms = [.. rooms.OfType<SpecialRoomData>()];
        regularRooms = [.. rooms.OfType<RegularRoomData>()];
        return base.Save();
    }

    internal void Replace(List<RoomData> catalogue, int version)
    {
        rooms = catalogue;
        dbRoomsVersion = version;
        if (currentRoomIndex < 0 || currentRoomIndex >= rooms.Count)
        {
            currentRoomIndex = 0;
        }
    }

    private protected override void Describe(SaveFields fields)
    {
        fields.Entries("data_base_special_rooms", specialRooms, room => room.IsSound());
        fields.Entries("data_base_regular_rooms", regularRooms, room => room.IsSound());
        fields.Value("db_room_version", ref dbRoomsVersion);
        fields.Value("current_room_index", ref currentRoomIndex);
    }

    // A catalogue that lost rooms gives up its version, so that start-up fetches a whole one.
    protected override void OnLoaded(bool isIntact) =>
        Replace([.. specialRooms, .. regularRooms], isIntact && regularRooms.Count + specialRooms.Count > 0 ? dbRoomsVersion : 0);
}

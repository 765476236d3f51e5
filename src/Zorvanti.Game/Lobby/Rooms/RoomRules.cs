using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>What keeps the player out of a room.</summary>
[Flags]
public enum RoomLocks
{
    None = 0,
    Level = 1,
    Vip = 2,
}

/// <summary>Neighbouring places, counted from 1, that win the same prize.</summary>
public readonly record struct PlaceRun(int First, int Last, Stake Prize)
{
    public string Text => First == Last ? $"#{First.ToText()}" : $"#{First.ToText()} - #{Last.ToText()}";
}

/// <summary>The arithmetic of the room list and of a room's prizes.</summary>
public static class RoomRules
{
    public const int PodiumPlaces = 3;

    /// <summary>The rooms open at a level, then the others, each in their own order.</summary>
    public static List<RoomData> Sorted(IEnumerable<RoomData> rooms, int level) =>
        [.. rooms.OrderBy(room => room.levelOpen > level).ThenBy(room => room.order)];

    public static RoomLocks LocksOf(RoomData room, int level, bool isVip) =>
        (level < room.levelOpen ? RoomLocks.Level : 0) | (room.openWithVIP && !isVip ? RoomLocks.Vip : 0);

    /// <summary>The longest a showcase prize is shown.</summary>
    public static readonly TimeSpan ShowcaseSpan = TimeSpan.FromHours(2);

    /// <summary>The showcase prize changes at every even hour. The seconds of the running minute are not counted.</summary>
    public static (PrizesTypes Prize, int SecondsLeft) Showcase(DateTimeOffset now) =>
        ((PrizesTypes)(now.Hour / 2 % Enum.GetValues<PrizesTypes>().Length), ((now.Hour % 2 == 1 ? 60 : 120) - now.Minute) * 60);

    /// <summary>The prize places below the podium.</summary>
    public static IEnumerable<PlaceRun> FurtherPlaces(IReadOnlyList<Stake> prizes)
    {
        for (int first = PodiumPlaces, last = first; last < prizes.Count; last++)
        {
            if (last + 1 == prizes.Count || prizes[last + 1] != prizes[last])
            {
                yield return new(first + 1, last + 1, prizes[last]);
                first = last + 1;
            }
        }
    }

    /// <summary>How far and how long the list scrolls to show a card, with the one before it still in view.</summary>
    public static (float Distance, float Seconds) UnlockScroll(int position, int rooms, float cardHeight, float spacing)
    {
        float step = cardHeight + spacing;
        float distance = MathF.Min((spacing / 2) + (step * (position - 1)), step * (rooms - 3));
        return (distance, (Math.Clamp((float)position / rooms, 0, 1) * 2) + 1);
    }
}

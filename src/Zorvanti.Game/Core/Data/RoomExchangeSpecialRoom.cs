namespace Zorvanti.Game.Core.Data;

/// <summary>What the fee or a prize of a special room is paid in.</summary>
public enum RoomExchangeTypes
{
    coins = 0,

    /// <summary>The showcase prize.</summary>
    prizes = 1,
    goldTickets = 2,
    redTickets = 3,
    none = 4,
}

/// <summary>Which showcase prize a special room displays.</summary>
public enum PrizesTypes
{
    sony = 0,
    galaxy = 1,
    iphone = 2,
}

/// <summary>A typed amount: the fee or a prize of a special room.</summary>
public sealed class RoomExchangeSpecialRoom
{
    public RoomExchangeTypes type;
    public long amount;

    public RoomExchangeSpecialRoom Copy() => new() { type = type, amount = amount };

    internal static bool IsSound(RoomExchangeSpecialRoom? exchange) =>
        exchange is not null && Enum.IsDefined(exchange.type) && Ranges.IsAmount(exchange.amount, exchange.type);
}

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>A fee or a prize of either kind of room.</summary>
public readonly record struct Stake(RoomExchangeTypes Kind, long Amount)
{
    /// <summary>Null for what the wallet does not hold, such as the showcase prize.</summary>
    public Currency? Currency => Kind switch
    {
        RoomExchangeTypes.coins => Core.Rewards.Currency.Coins,
        RoomExchangeTypes.goldTickets => Core.Rewards.Currency.GoldTickets,
        RoomExchangeTypes.redTickets => Core.Rewards.Currency.RedTickets,
        _ => null,
    };

    public Picture Icon => Currency is { } currency ? Wallet.Icon(currency) : Picture.Svg("icons/gift");

    public string Text => Utilities.ConvertToShortFormatNum(Amount);

    public static Stake FeeOf(RoomData room) =>
        room is SpecialRoomData special ? Of(special.entryPrice) : Coins(((RegularRoomData)room).entryPrice);

    /// <summary>From the first place down.</summary>
    public static Stake[] PrizesOf(RoomData room) =>
        room is SpecialRoomData special ? [.. special.prizes.Select(Of)] : [.. ((RegularRoomData)room).prizes.Select(Coins)];

    /// <summary>What a card advertises: all of a coin room's prizes together, or a special room's first.</summary>
    public static Stake HeadlineOf(RoomData room) =>
        room is RegularRoomData regular ? Coins(regular.prizes.Sum()) : PrizesOf(room)[0];

    private static Stake Coins(long amount) => new(RoomExchangeTypes.coins, amount);

    private static Stake Of(RoomExchangeSpecialRoom exchange) => new(exchange.type, exchange.amount);
}

namespace Zorvanti.Game.Look;

/// <summary>A fee or a prize of either kind of room.</summary>
/// <param name="Showcase">Which showcase prize it is, if it is of that kind.</param>
public readonly record struct Stake(RoomExchangeTypes Kind, long Amount, PrizesTypes Showcase = default)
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

    /// <summary>Like <see cref="Icon"/>, but a showcase prize is shown itself.</summary>
    public Picture Picture => Currency is null ? RoomLook.ShowcasePicture(Showcase) : Icon;

    public string Text => Utilities.ConvertToShortFormatNum(Amount);

    public static Stake FeeOf(RoomData room) =>
        room is SpecialRoomData special ? Of(special.entryPrice) : Coins(((RegularRoomData)room).entryPrice);

    /// <summary>From the first place down.</summary>
    public static Stake[] PrizesOf(RoomData room) => room is SpecialRoomData special
        ? [.. special.prizes.Select(prize => Of(prize, special.prizeType))]
        : [.. ((RegularRoomData)room).prizes.Select(Coins)];

    /// <summary>From the first place down, as listed: without any bonus.</summary>
    public static Stake[] PrizesOf(ResultData record) => record is SpecialResultData special
        ? [.. special.prizes.Select(prize => Of(prize, special.prizeType))]
        : [.. ((RegularResultData)record).prizes.Select(Coins)];

    /// <summary>What the player won, with any bonus.</summary>
    public static Stake WonIn(ResultData record) => record is SpecialResultData special
        ? Of(special.playerPrize, special.prizeType)
        : Coins(((RegularResultData)record).playerPrize);

    /// <summary>What a card advertises: all of a coin room's prizes together, or a special room's first.</summary>
    public static Stake HeadlineOf(RoomData room) =>
        room is RegularRoomData regular ? Coins(regular.prizes.Total()) : PrizesOf(room)[0];

    private static Stake Coins(long amount) => new(RoomExchangeTypes.coins, amount);

    private static Stake Of(RoomExchangeSpecialRoom exchange, PrizesTypes showcase = default) =>
        new(exchange.type, exchange.amount, showcase);
}

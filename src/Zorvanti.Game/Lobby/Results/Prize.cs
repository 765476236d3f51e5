using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>A prize of a game, whichever kind of room it was played in.</summary>
public sealed record Prize(RoomExchangeTypes Type, long Amount, PrizesTypes Showcase = default)
{
    /// <summary>What the prize is paid in; null for a showcase prize, which is only on display.</summary>
    public Currency? PaidIn => Type switch
    {
        RoomExchangeTypes.coins => Currency.Coins,
        RoomExchangeTypes.redTickets => Currency.RedTickets,
        RoomExchangeTypes.goldTickets => Currency.GoldTickets,
        _ => null,
    };

    public Picture Picture => PaidIn is { } currency ? Wallet.Icon(currency) : RoomLook.ShowcasePicture(Showcase);

    public string Text => PaidIn is null ? "" : Utilities.ConvertToShortFormatNum(Amount);

    /// <summary>What the player won, with any bonus.</summary>
    public static Prize OfPlayer(ResultData record) => record is SpecialResultData special
        ? new(special.playerPrize.type, special.playerPrize.amount, special.prizeType)
        : new(RoomExchangeTypes.coins, ((RegularResultData)record).playerPrize);

    /// <summary>The listed prize of a position counted from 0; null beyond the prize places.</summary>
    public static Prize? At(ResultData record, int position) => position >= record.playersPrizeLength ? null : record switch
    {
        RegularResultData regular when position < regular.prizes.Length =>
            new(RoomExchangeTypes.coins, regular.prizes[position]),
        SpecialResultData special when position < special.prizes.Length =>
            new(special.prizes[position].type, special.prizes[position].amount, special.prizeType),
        _ => null,
    };
}

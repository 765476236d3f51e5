/*
 * Takes the player from a tap to the waiting room. PlayRoom ends in one of three ways: a shortfall
 * dialog, the booster reminder, or Enter, which alone takes the fee and writes the record. The
 * reminder keeps this card and may call PlayRoom again, so the checks have to bear being repeated.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

// Entering the room: the checks, the fee and the game's record.
public sealed partial class Room
{
    private const int FewBoosters = 2;

    public void PlayRoom(bool extraBonus)
    {
        // An entry is already on its way to the waiting room.
        if (SceneController.instance.IsLeaving)
        {
            return;
        }

        // Time spent away has not moved the showcase on yet, and the record takes the prize of the present hours.
        RefreshShowcase();
        SaveManager.Instance.SaveData();
        bool isRegular = room is RegularRoomData;
        // A subscription gives the bonus in regular rooms even if the caller did not ask for it.
        bool extra = extraBonus || (isRegular && GameHelper.instance.isUserSubscription);
        var fee = Stake.FeeOf(room);
        if (fee.Currency is not { } currency)
        {
            return;
        }

        if (Wallet.Amount(currency) < fee.Amount)
        {
            ShowShortfall(currency);
        }
        else if (IsBoosterReminderDue() && !(isRegular && extra))
        {
            (Dialogs.OpenNotEnoughBoostersPopUp() as NotEnoughBoosters)?.room = this;
            // Back at 0 the count no longer matches an interval above 0, so a Yes in the reminder
            // gets past this branch.
            AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup = 0;
        }
        else
        {
            Enter(currency, fee.Amount, extra);
        }
    }

    public void PassDataToGameResults(bool extraBonus) => GameResult.Instance.Add(GameRecords.ForRoom(room, extraBonus));

    /// <summary>
    /// The count has to equal the interval exactly; with an interval of 3 the reminder is due at 3,
    /// not at 2 or 4.
    /// </summary>
    private static bool IsBoosterReminderDue() =>
        GameData.Instance.hints <= FewBoosters
        && AppDataHelper.numOfGamesPerEnterNotEnoughBoostersPopup == FireStoreData.Instance.showPopUpNotEnoughBoosterInterval;

    private static void ShowShortfall(Currency currency)
    {
        if (currency == Currency.Coins)
        {
            int firstOffer = GameData.Instance.offersPopupData.currentMinimumPopUpIndex;
            Dialogs.OpenSpecialOffer(firstOffer + 1);
            Dialogs.OpenSpecialOffer(firstOffer);
            PopUpNotEnoughGems.Open(RoomEntry.coins);
        }
        else
        {
            // Both kinds of ticket open this dialog; only the shortfall dialog tells gold from
            // red.
            Dialogs.OpenRedTicketPopup();
            PopUpNotEnoughGems.Open(currency == Currency.GoldTickets ? RoomEntry.gold : RoomEntry.red);
        }
    }

    private void Enter(Currency currency, long fee, bool extra)
    {
        EventsManager.LogEventEnterRoom(room.EnglishName(), extra);
        // The index refers to the catalogue in its present order, so it holds only until the rooms
        // are sorted again.
        GameRooms.Instance.currentRoomIndex = GameRooms.Instance.rooms.IndexOf(room);
        Wallet.Add(currency, -fee);
        PassDataToGameResults(extra);
        GameData.Instance.isPopUpResultOpen = true;
        // Loading comes last, when the fee has been taken and the record and result flag are in
        // place.
        SceneController.instance.LoadWaitingScene();
    }
}

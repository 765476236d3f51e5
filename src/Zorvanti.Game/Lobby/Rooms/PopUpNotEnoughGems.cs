/*
 * Tells the player which currency is short, shows the amount still held, and offers two ways out
 * that close the dialog and change the page. Open shows the dialog and then notes the currency in
 * roomEntry; OnStart turns that into picture, texts and balance.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>What a room's fee is paid in.</summary>
public enum RoomEntry
{
    /// <summary>
    /// As the first value this is also what roomEntry holds until Open sets it.
    /// </summary>
    coins,
    gold,
    red,
}

/// <summary>The dialog "not_enough_gems": the fee is more than the player has, and the gifts or the shop may help.</summary>
public sealed class PopUpNotEnoughGems : ShortfallDialog
{
    public RoomEntry roomEntry;

    public PopUpNotEnoughGems()
        : base(ExtraTexts.room_shortfall_title) => Buttons.AddRange(
    [
        new GameButton(Palette.Pink, Languagecontroller.not_enough_gems_popup_gifts, 410)
        {
            Name = "open_gifts",
            Icon = Picture.Svg("icons/gift"),
            Tapped = OpenGifts,
        },
        new GameButton(Palette.Green, Languagecontroller.not_enough_gems_popup_ok, 410)
        {
            Name = "open_shop",
            Icon = Picture.Svg("icons/shop"),
            Tapped = OpenShop,
        },
    ]);

    /// <summary>
    /// The field is assigned only after Show has returned, so OnStart must not run before that. If
    /// Show yields null or another dialog, nothing is assigned.
    /// </summary>
    public static void Open(RoomEntry roomEntry) =>
        (PopUpManager.instance?.Show("not_enough_gems") as PopUpNotEnoughGems)?.roomEntry = roomEntry;

    public void OpenGifts() => LeaveFor(Screens.Gifts);

    public void OpenShop() => LeaveFor(Screens.Shop);

    protected override void OnStart()
    {
        base.OnStart();
        // Coins are the fallback arm, so a new kind of entry shows the coin texts until it gets an
        // arm of its own.
        var (currency, picture, message, caption) = roomEntry switch
        {
            RoomEntry.gold => (Currency.GoldTickets, "packs/tickets_gold",
                Languagecontroller.not_enough_gold_popup_description, Languagecontroller.not_enough_gold_popup_your_gold),
            RoomEntry.red => (Currency.RedTickets, "packs/tickets_red",
                Languagecontroller.not_enough_red_popup_description, Languagecontroller.not_enough_red_popup_your_red),
            _ => (Currency.Coins, "art/empty_purse",
                Languagecontroller.not_enough_gems_popup_description, Languagecontroller.not_enough_gems_popup_your_gems),
        };
        // Only coins are written with the "N0" format, which groups the digits; tickets pass null.
        Explain(picture, message, caption, currency, Wallet.Amount(currency).ToText(currency == Currency.Coins ? "N0" : null));
    }

    private void LeaveFor(Screens page)
    {
        ClosePopUp();
        MainMenuController.instance?.GoToPage(page);
    }
}

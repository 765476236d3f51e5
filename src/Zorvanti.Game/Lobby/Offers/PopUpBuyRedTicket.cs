/*
 * Builds a dialog with the week's progress above two cards, for one and for three red tickets. A
 * card redeems without closing the dialog, and OfferManager then updates the progress row. That
 * row is given Expire, which closes the dialog and asks for the internet time.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Red tickets, one or three at a time, and the week's progress towards a gold one.</summary>
public sealed class PopUpBuyRedTicket : OfferDialog
{
    public PopUpBuyRedTicket()
        : base(Languagecontroller.account_total_red, 850, footerHeight: 0)
    {
        AddEmblem("packs/tickets_gold", 220);
        var single = Card(Offer.RED_TICKET_1, Palette.Blue, "icons/ticket_red");
        // Wider margins than the card's own make the single ticket smaller: 406 - 140 = 266 across
        // instead of 386.
        single.Art.Margin = new(70, 50, 70, 236);
        Content.Add(new Column
        {
            Spacing = 28,
            Children =
            [
                new BodyText(ExtraTexts.red_ticket_week.Format(OfferRules.RedTicketsPerGold), 42)
                {
                    Size = new(800, 116),
                    Wrap = true,
                },
                new RedTicketWeek(Expire).InReadingOrder(),
                new Row { Spacing = 24, Children = [single, Card(Offer.RED_TICKET_3, Palette.Gold, "packs/tickets_red")] }
                    .InReadingOrder(),
            ],
        });
    }
}

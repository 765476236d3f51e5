/*
 * Builds a dialog with two cards and a button to the lucky wheel. The cards take their amounts
 * from OfferContents and redeem through OfferDialog, so BOOSTERS_6 both shows and grants 10.
 * Redeeming does not close the dialog, so packs can be taken one after another.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Two packs of boosters, and the way to the lucky wheel, which gives them too.</summary>
public sealed class BuyBoosters : OfferDialog
{
    public BuyBoosters()
        : base(Languagecontroller.buy_boosters_popup_title, 710)
    {
        AddEmblem("icons/booster");
        Content.Add(new Column
        {
            Spacing = 24,
            Children =
            [
                new BodyText(Languagecontroller.buy_boosters_popup_description, 44) { Size = new(800, 120), Wrap = true },
                new Row
                {
                    Spacing = 24,
                    Children =
                    [
                        Card(Offer.BOOSTERS_6, Palette.Blue, "packs/boosters"),
                        Card(Offer.WEALTHY_OFFER, Palette.Pink, "packs/wealthy"),
                    ],
                }.InReadingOrder(),
            ],
        });
        Buttons.AddRange(
        [
            new SpinCount(),
            new WheelButton(Palette.Gold, Languagecontroller.buy_boosters_popup_wheel_button, new(560, 120), GoToWheel),
        ]);
    }

    private void GoToWheel()
    {
        // The wheel scene is loaded only from the lobby; in any other scene the button just closes
        // the dialog.
        if (App.SceneIndex == SceneIndex.Lobby)
        {
            SceneController.instance.LoadLuckyWheel();
        }
        else
        {
            ClosePopUp();
        }
    }
}

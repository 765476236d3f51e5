/*
 * Offers two ways out: declining just closes the dialog, while agreeing asks for the rating first
 * and then closes. No spins are given here, and the "first_rate_us" label tells this request apart
 * from the others passed to Rating.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The first request for a rating, after a first place.</summary>
public sealed class PopUpRateUs : Dialog
{
    public PopUpRateUs()
        : base(Languagecontroller.rate_us_popup_title, 660)
    {
        Content.Add(new IllustratedMessage("art/rate_us", 470, Languagecontroller.rate_us_popup_please, 140));
        Buttons.AddRange(
        [
            new GameButton(Palette.Dusk, Languagecontroller.rate_us_popup_cancel, 340, 108)
            {
                Name = "no_thanks",
                Tapped = ClosePopUp,
            },
            new GameButton(Palette.Green, Languagecontroller.rate_us_popup_yes, 460) { Name = "rate", Tapped = RateUsClick },
        ]);
    }

    public void RateUsClick()
    {
        Rating.Ask("first_rate_us");
        ClosePopUp();
    }
}

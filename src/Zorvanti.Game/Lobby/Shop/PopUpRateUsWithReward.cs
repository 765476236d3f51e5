/*
 * Asks for a rating and shows the spins on offer under the message. Declining closes the dialog
 * with nothing added; agreeing asks through Rating, adds the spins and closes.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The later requests for a rating, which give spins for the tap.</summary>
public sealed class PopUpRateUsWithReward : Dialog
{
    /// <summary>
    /// The description, the chip and the payment all use this number, so the promise and the grant
    /// stay equal.
    /// </summary>
    public const int rateUsSpins = 5;

    public PopUpRateUsWithReward()
        : base(Languagecontroller.rate_us_popup_reward_headline, 780)
    {
        string description = Languagecontroller.rate_us_popup_reward_description.Format(rateUsSpins);
        var message = Content.Add(new IllustratedMessage("art/rate_us", 470, description, 130));
        message.Add(new Chip(Wallet.Icon(Currency.Spins), $"+{rateUsSpins.ToText()}", 280, 116)
        {
            Label = { Color = Palette.Gold.Light },
        });
        Buttons.AddRange(
        [
            new GameButton(Palette.Dusk, Languagecontroller.rate_us_popup_reward_nothanks, 340, 108)
            {
                Name = "no_thanks",
                Tapped = ClosePopUp,
            },
            new GameButton(Palette.Green, Languagecontroller.rate_us_popup_reward_rateus, 460)
            {
                Name = "rate",
                Tapped = RateUsClick,
            },
        ]);
    }

    public void RateUsClick()
    {
        // Without this check, a second tap while the dialog is closing would add another 5 spins,
        // making 10.
        if (!IsClosing)
        {
            Rating.Ask("reward_rate_us");
            Wallet.Add(Currency.Spins, rateUsSpins);
            ClosePopUp();
        }
    }
}

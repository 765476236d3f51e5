using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The VIP offer as the game proposes it: after a game, or at a room that only VIPs enter.</summary>
public sealed class PopUpPremium : VipOffer
{
    public PopUpPremium()
        : base("popup")
    {
        Buttons.Insert(0, new GameButton(Palette.Dusk, Languagecontroller.rate_us_popup_reward_nothanks, 320, 108)
        {
            Name = "no_thanks",
            Tapped = ClosePopUp,
        });
    }
}

/// <summary>The VIP offer as the player asks for it in the shop.</summary>
public sealed class PopUpVIP() : VipOffer("shop");

/// <summary>Lists what a VIP gets, and makes the player one.</summary>
public abstract class VipOffer : OfferDialog
{
    private readonly string source;

    /// <param name="source">Where the offer was made, for the analytics event.</param>
    protected VipOffer(string source)
        : base("VIP", 1000)
    {
        this.source = source;
        FrameHue = Palette.Gold;
        Content.Add(new VipPerks(Languagecontroller.premium_popup_description));
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.out_of_hearts_vip_button)
        {
            Name = "redeem",
            Tapped = Join,
        });
    }

    private void Join()
    {
        if (Redeem(Offer.VIP))
        {
            EventsManager.LogEventBuySubscription(source);
            Parent!.Add(new Confetti());
            ClosePopUp();
        }
    }
}

/*
 * Shows the welcome text in a gold frame with one button that only closes the dialog, since
 * OfferManager sets the VIP status itself.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Welcomes a new VIP.</summary>
public sealed class PopUpVIPMember : Dialog
{
    public PopUpVIPMember()
        : base("VIP", 1000)
    {
        FrameHue = Palette.Gold;
        Content.Add(new VipPerks(Languagecontroller.popup_vip_member_descriptioin));
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.popup_vip_member_continue)
        {
            Name = "continue",
            Tapped = ClosePopUp,
        });
    }
}

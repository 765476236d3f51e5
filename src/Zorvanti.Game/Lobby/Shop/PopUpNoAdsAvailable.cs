/*
 * Shows a picture, a short text and a single OK button that closes the dialog; it neither retries
 * the video nor changes any state.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>Says that there is no video to watch just now.</summary>
public sealed class PopUpNoAdsAvailable : Dialog
{
    public PopUpNoAdsAvailable()
        : base(ExtraTexts.no_video, 620)
    {
        Content.Add(new IllustratedMessage("art/no_ads", 420, Languagecontroller.no_ads_available_popup_main_text, 150));
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.no_ads_available_popup_ok)
        {
            Name = "ok",
            Tapped = ClosePopUp,
        });
    }
}

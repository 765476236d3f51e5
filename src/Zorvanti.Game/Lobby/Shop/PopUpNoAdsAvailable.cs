using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>Says that there is no video to watch just now.</summary>
public sealed class PopUpNoAdsAvailable : Dialog
{
    public PopUpNoAdsAvailable()
        : base(ExtraTexts.no_video, 620)
    {
        Content.Add(new Column
        {
            Children =
            [
                new Illustration("art/no_ads", 420),
                new BodyText(Languagecontroller.no_ads_available_popup_main_text, 48) { Size = new(800, 150), Wrap = true },
            ],
        });
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.no_ads_available_popup_ok)
        {
            Name = "ok",
            Tapped = ClosePopUp,
        });
    }
}

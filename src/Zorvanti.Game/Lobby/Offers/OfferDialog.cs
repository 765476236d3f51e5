using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>A dialog that presents offers.</summary>
public abstract class OfferDialog(string title, float wellHeight, float footerHeight = 210)
    : Dialog(title, wellHeight, footerHeight: footerHeight)
{
    /// <summary>Grants the offer unless the dialog is already closing, and answers whether it did.</summary>
    protected bool Redeem(Offer offer)
    {
        if (IsClosing)
        {
            return false;
        }

        OfferManager.instance.GrantOffer(offer);
        return true;
    }

    /// <summary>The offer's time is up; the internet clock will tell what replaces it.</summary>
    protected void Expire()
    {
        ClosePopUp();
        GameHelper.instance.GetInternetTime();
    }

    /// <summary>A card that shows what the offer holds, and redeems it.</summary>
    protected OfferCard Card(Offer offer, Hue hue, string svg) => new(hue, svg, ExtraTexts.get, new(406, 500))
    {
        Name = offer.ToString().ToLowerInvariant(),
        Details = [.. offer.Contents().Select(item => new Amount(item.Currency, item.Amount, 68))],
        Chosen = () => Redeem(offer),
    };
}

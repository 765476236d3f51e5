namespace Zorvanti.Game.Lobby.Offers;

/// <summary>One of the day's two special offers, which can be redeemed three times before midnight.</summary>
public sealed partial class PopUpSpecialOffers : OfferDialog, ISpecialOfferPopUp
{
    public int specialPopupIndex { get; set; }

    private SpecialTier Tier => SpecialTier.All[specialPopupIndex];

    private int RedemptionsLeft => GameData.Instance.offersPopupData.RedemptionsLeft(specialPopupIndex);

    protected override void OnStart()
    {
        base.OnStart();
        ShowTier(Tier);
        ShowAvailability();
    }

    private void ShowAvailability()
    {
        string share = $"{RedemptionsLeft.ToText()}/{OffersPopupData.RedemptionsPerSlot.ToText()}";
        availableText.Text = $"{share} {Languagecontroller.special_offer_available}";

        // The slot may have been used up while this dialog waited for its turn.
        redeemButton.Interactable = RedemptionsLeft > 0;
    }
}

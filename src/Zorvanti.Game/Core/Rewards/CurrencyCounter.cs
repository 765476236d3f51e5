namespace Zorvanti.Game.Core.Rewards;

/// <summary>Keeps a label showing a currency. The shown amount lags behind the saved one while reward icons fly.</summary>
public abstract class CurrencyCounter(Currency currency, Label text) : Component
{
    public Currency Currency { get; } = currency;

    public long ShownAmount { get; private set; }

    public static IEnumerable<CurrencyCounter> Of(Currency currency) =>
        App.FindAll<CurrencyCounter>().Where(counter => counter.Currency == currency);

    public void ShowSaved() => Show(Wallet.Amount(Currency));

    /// <summary>Adds an icon's share, but never beyond the saved amount: a redraw in mid-flight has counted it already.</summary>
    public void Climb(long num) => Show(Math.Min(Saturating.Add(ShownAmount, num), Wallet.Amount(Currency)));

    // A hidden counter is found by neither icons nor redraws, so it catches up when it shows again.
    protected override void OnEnable()
    {
        if (HasStarted)
        {
            ShowSaved();
        }
    }

    protected override void OnStart() => ShowSaved();

    private void Show(long amount)
    {
        ShownAmount = amount;
        text.Text = Utilities.ConvertToShortFormatNum(amount);
    }
}

public sealed class CoinsController(Label coinText) : CurrencyCounter(Currency.Coins, coinText)
{
    public void UpdateGems() => ShowSaved();

    public void UpdateTextCoinsAnim(long num) => Climb(num);
}

public sealed class HintsController(Label hintsText) : CurrencyCounter(Currency.Boosters, hintsText)
{
    public void UpdateHints() => ShowSaved();

    public void UpdateTextHintsAnim(long num) => Climb(num);
}

public sealed class SpinsController(Label SpinText) : CurrencyCounter(Currency.Spins, SpinText)
{
    public void UpdateSpins() => ShowSaved();

    public void UpdateTextSpinAnim(long num) => Climb(num);
}

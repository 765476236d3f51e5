using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>The prizes for finishing the day, side by side.</summary>
public sealed class FinishPrizeRow(float iconSize) : Row
{
    /// <summary>Shows the prizes and answers with the picture of each.</summary>
    public List<Node> Show(FinishPrizesObj[] prizes)
    {
        DestroyChildren();

        // More than the usual three move closer together instead of leaving the screen.
        float width = iconSize * 5.4f / Math.Max(prizes.Length, 3);
        return
        [
            .. prizes.Select(prize => Add(new Column
            {
                Size = new(width, 0),
                Children =
                [
                    new Image(Wallet.Icon(prize.finishPrizes.ToCurrency())) { Size = new(iconSize) },
                    new Headline($"+{Utilities.ConvertToShortFormatNum(prize.amount)}", iconSize * 0.54f)
                    {
                        Gold = true,
                        MaxWidth = width,
                    },
                ],
            })),
        ];
    }
}

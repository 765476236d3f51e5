/*
 * Shows one reward slot of a rung as an icon with either its amount or a tick, never both, since
 * they share the same place.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

/// <summary>One reward on the ladder: its picture with its amount, or dimmed under a tick once it is taken.</summary>
public sealed class RewardSlot : Node
{
    private const float TakenAlpha = 150 / 255f;

    private readonly Image icon;
    private readonly BodyText amount;
    private readonly Image takenMark;

    public RewardSlot()
    {
        Size = new(170, 150);
        Children =
        [
            icon = new Image { Position = new(0, 22), Size = new(108) },
            amount = new BodyText("", 44) { Position = new(0, -46), Size = new(170, 56), Outline = Palette.Ink },
            takenMark = new Image("icons/check", 68) { Position = new(0, -40) },
        ];
    }

    public void Show(LevelsRewardsObj slot, bool isTaken)
    {
        // An empty slot is hidden as a whole, so its old icon and text may stay as they were.
        Visible = slot.PaidIn != null;
        if (slot.PaidIn is { } currency)
        {
            (icon.Picture, icon.Alpha) = (Wallet.Icon(currency), isTaken ? TakenAlpha : 1);
            // This is the plain amount even for a VIP; the doubling happens in AmountFor when the
            // level is claimed.
            amount.Text = $"+{Utilities.ConvertToShortFormatNum(slot.amount)}";
            (amount.Visible, takenMark.Visible) = (!isTaken, isTaken);
        }
    }

    /// <summary>
    /// Only animates the tick, so Show must already have made it visible with isTaken set.
    /// </summary>
    public void Stamp() => takenMark.Animate().PopIn(0.35f);
}

/*
 * Shows a run of places on the left and the prize they share on the right.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The row of one or more prize places below the podium.</summary>
internal sealed class PrizePlace : Image
{
    /// <summary>
    /// PopUpRoomInfo works out its extra height from this, so the dialog grows with it.
    /// </summary>
    public const float Height = 76;

    public PrizePlace(PlaceRun run)
        : base(new Plate(Palette.Dusk.Light.WithAlpha(150), 26))
    {
        Size = new(836, Height);
        Children =
        [
            new BodyText(run.Text, 40) { Dock = At.Left, Position = new(32, 0), Color = Palette.Mist },
            new Amount(run.Prize.Icon, run.Prize.Text, 52) { Dock = At.Right, Position = new(-28, 0), Reversed = true },
        ];
    }
}

using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>A piece's icon and amount, which turn with the wheel. Its sector is part of the <see cref="WheelFace"/>.</summary>
public sealed class PieceObject : Node
{
    private readonly PieceFeatures features;
    private readonly Headline rewardAmount;

    public PieceObject(int index, PieceFeatures features)
    {
        (this.index, this.features) = (index, features);
        (Name, Rotation) = ($"Piece {(index + 1).ToText()}", WheelRules.PieceAngle * index);
        rewardIcon = new Image(features.rewardIcon) { Size = new(124), Position = new(0, 332) };
        rewardAmount = new Headline(features.AmountText, 72, features.hue) { Size = new(156, 84), Position = new(0, 222) };

        // An unturned piece points left, so that it stands upright under the pointer at its own stop.
        Add(new Node { Rotation = 90, Children = [rewardIcon, rewardAmount] });
    }

    public int index { get; }

    public Image rewardIcon { get; }

    public void SetValues() => rewardAmount.Text = features.AmountText;
}

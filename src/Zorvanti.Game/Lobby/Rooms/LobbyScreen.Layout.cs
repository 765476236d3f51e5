using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

public sealed partial class LobbyScreen : ScreenDefaults
{
    private readonly IReadOnlyList<Node> offerIcons;
    private readonly Node challengeLobby;
    private readonly Node lockChallengeImage;

    /// <param name="wheelIcon">About 180 x 190 units, as is each offer icon.</param>
    /// <param name="offerIcons">One for each offer tier, in order. The page shows and hides them.</param>
    /// <param name="challengeCard">1000 x 160 units. The page keeps it hidden below its level.</param>
    public LobbyScreen(Node wheelIcon, IReadOnlyList<Node> offerIcons, Node challengeCard)
    {
        (this.offerIcons, challengeLobby) = (offerIcons, challengeCard);
        foreach (var node in offerIcons.Append(challengeCard))
        {
            node.Visible = false;
        }

        Children =
        [
            new Row { Dock = At.TopLeft, Position = new(40, -26), Children = [wheelIcon] },
            new Logo(410) { Dock = At.Top, Position = new(-100, -36) },
            new Row { Dock = At.TopRight, Position = new(-40, -26), Spacing = 14, Children = offerIcons },
            new Node { Dock = At.Top, Position = new(0, -246), Size = new(1000, 160), Children = [challengeCard, lockChallengeImage = new Node()] },
        ];
    }
}

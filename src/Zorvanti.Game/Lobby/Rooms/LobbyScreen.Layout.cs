using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

public sealed partial class LobbyScreen
{
    private const float ChallengeTop = 244;

    private readonly IReadOnlyList<Node> offerIcons;
    private readonly Row lobbyIconsGrid;
    private readonly Logo logo;
    private readonly Node challengeLobby;
    private readonly Node lockChallengeImage;
    private readonly ScrollView roomList;
    private readonly Column contentRooms;
    private readonly Node blockImage;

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

        // The cards are added last to first, so that a hand or a bubble that hangs from one lies over the next.
        contentRooms = new Column { Spacing = 44, Padding = new(Top: 86, Bottom: 80), Reversed = true };
        Children =
        [
            // The list starts behind the challenge card, so that the rooms slide under it.
            roomList = new ScrollView(contentRooms) { Name = "room_list", Margin = new(Top: ChallengeTop + 120) },
            logo = new Logo(410) { Dock = At.Top, Position = new(0, -34) },
            lobbyIconsGrid = new Row { Dock = At.TopRight, Position = new(-40, -26), Spacing = 14, Children = offerIcons },
            new Node
            {
                Dock = At.Top,
                Position = new(0, -ChallengeTop),
                Size = new(Room.Width, 160),
                TakesTaps = true,
                Children = [challengeCard, lockChallengeImage = ChallengeLock().InReadingOrder()],
            },
            new Row { Dock = At.TopLeft, Position = new(40, -26), Children = [wheelIcon] },
            blockImage = new Node { Name = "unlock_blocker", Stretch = Axes.Both, TakesTaps = true, Visible = false },
        ];
    }

    /// <summary>The logo stands midway between the wheel and however many offers there are.</summary>
    protected override void Arrange() =>
        logo.Offset = new(MathF.Min(0, (180 - lobbyIconsGrid.ActualSize.X) / 2), 0);

    private static Image ChallengeLock() => new(new Slab(Palette.Dusk))
    {
        Name = "challenge_lock",
        Stretch = Axes.Both,
        Children =
        [
            new Image("icons/trophy", 116) { Anchor = At.Left, Position = new(90, 0) },
            new Headline(Languagecontroller.daily_challenge_lobby_title, 56, Palette.Dusk)
            {
                Position = new(0, 30),
                Size = new(660, 66),
            },
            new BodyText(Languagecontroller.lobby_unlock.Format(ChallengeLevel), 36)
            {
                Position = new(0, -34),
                Size = new(660, 48),
                Color = Palette.Mist,
            },
            new Image("icons/lock", 108) { Anchor = At.Right, Position = new(-90, 0) },
        ],
    };
}

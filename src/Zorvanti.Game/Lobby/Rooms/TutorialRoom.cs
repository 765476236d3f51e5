using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The golden frame and the invitation around the room of a player's first game.</summary>
public sealed class TutorialRoom : Node
{
    private const float Rim = 18;
    private const float BubbleRoom = 150;

    public TutorialRoom(Room card)
    {
        var size = card.Size + new Vector2(2 * Rim, (2 * Rim) + 12);
        Size = size + new Vector2(0, BubbleRoom);
        card.Position = new(0, 6);
        Add(new Image(new Slab(Palette.Gold, Room.Radius + Rim) { Lip = 10 })
        {
            Dock = At.Bottom,
            Size = size,
            Children = [card, new Bubble(Languagecontroller.tutorial_first_tournament, width: 900) { Position = new(0, 124) }],
        });
    }
}

/*
 * Builds a room's card for the lobby list and holds its visual effects. The constructor draws the
 * parts that stay in view (slab, motif, name, prize and time strip) and gathers the rest in
 * details, which Cover hides behind a lock and fades back in when the lock goes. InitRoom closes
 * the constructor, when the nodes it may need exist.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

public sealed partial class Room
{
    public const float Width = 1000;
    /// <summary>
    /// The scroll to an unlocked room counts in this height plus the list's spacing, so cards of
    /// another height would make it miss.
    /// </summary>
    public const float Height = 256;

    /// <summary>
    /// Shared by the slab and the trim, so that the rim follows the card's corners.
    /// </summary>
    internal const float Radius = 44;

    // The three columns: the motif, the texts from this edge on, and the way in.
    internal const float TextLeft = 312;
    /// <summary>
    /// Measured from the card's middle, unlike TextLeft, which counts from the left edge. The 220
    /// wide button spans 258 to 478, inside the edge at 500, and the name ends at 312 + 430 - 500 =
    /// 242, just before it.
    /// </summary>
    internal const float DoorX = 368;

    /// <summary>The room's motif, or the showcase prize where there is one.</summary>
    private readonly Image prizeImage;
    /// <summary>
    /// These are kept because they change after construction; the remaining nodes are only added as
    /// children.
    /// </summary>
    private readonly Chip strip;
    private readonly Node details;
    private readonly GameButton playButton;
    /// <summary>
    /// Null if the room has no label in the current language.
    /// </summary>
    private readonly Node? badge;

    public Room(RoomData room)
    {
        (this.room, roomName) = (room, room.DisplayName());
        (Name, Size, Tapped) = ($"room_{room.image_name}", new(Width, Height), OpenRoomInfoPopUp);
        var (hue, motif) = RoomLook.Of(room);
        var (prize, fee) = (Stake.HeadlineOf(room), Stake.FeeOf(room));
        // A green card gets a gold button, since a green one would not stand out.
        var buttonHue = hue == Palette.Green ? Palette.Gold : Palette.Green;
        // A coin prize shows a smaller icon with its amount. Any other prize shows the larger icon
        // alone, and its headline stays empty and hidden.
        bool winsCoins = prize.Kind == RoomExchangeTypes.coins;
        Children =
        [
            new Image(new Slab(hue, Radius) { RaysFrom = new(0.15f, 0.5f) }) { Stretch = Axes.Both },
            new Image(Trim(room)) { Stretch = Axes.Both },
            prizeImage = new Image(Picture.Svg(motif)) { Anchor = At.Left, Position = new(160, 0), Size = new(272, 238) },
            new Headline(roomName, 62, hue)
            {
                Dock = At.Left,
                Position = new(TextLeft, 82),
                Size = new(430, 72),
                Align = TextAlign.Left,
            },
            new Row
            {
                Dock = At.Left,
                Position = new(TextLeft, 0),
                Spacing = 12,
                Children =
                [
                    new Image(prize.Icon) { Size = new(winsCoins ? 72 : 84) },
                    new Headline(winsCoins ? prize.Text : "", 80) { Gold = true, MaxWidth = 300, Visible = winsCoins },
                    strip = new TimeChip(316, 54) { Label = { FontSize = 28 } },
                ],
            },
            details = new Node
            {
                Stretch = Axes.Both,
                IgnoresTaps = true,
                Children =
                [
                    new Row
                    {
                        // The group ignores taps and the play button gets no handler here, so a
                        // tap is left to the card, which opens the room dialog.
                        Dock = At.Left,
                        Position = new(TextLeft, -80),
                        Spacing = 8,
                        Children =
                        [
                            new Chip(Picture.Svg("icons/person"), room.numPlayers.ToText(), 112, 54),
                            new Chip(Wallet.Icon(Currency.Boosters), room.hintsAmount.ToText(), 104, 54),
                            new Chip(Picture.Svg("icons/xp_star"), $"x{room.xpToDouble.ToText()} xp", 186, 54),
                        ],
                    },
                    new BodyText(Languagecontroller.lobby_entry_fee, 30)
                    {
                        Position = new(DoorX, 92),
                        Size = new(220, 40),
                        Outline = hue.Lip,
                    },
                    new Amount(fee.Icon, fee.Text, 54)
                    {
                        Position = new(DoorX, 38),
                        Label = { MaxWidth = 156, Outline = hue.Lip },
                    },
                    playButton = new GameButton(buttonHue, Languagecontroller.lobby_play, 220, 92)
                    {
                        Position = new(DoorX, -52),
                    },
                ],
            },
        ];
        // A missing, null or empty label adds no sticker.
        if (room.label.GetValueOrDefault(GameData.Instance.currentLang.Code) is { Length: > 0 } label)
        {
            badge = Add(new Sticker(label) { Anchor = At.TopLeft, Position = new(100, -10), Rotation = 7 });
        }

        this.InReadingOrder();
        InitRoom();
    }

    /// <summary>The rim that marks a special room.</summary>
    private static Border? Trim(RoomData room) => room switch
    {
        SpecialRoomData { background: 1 } => new(Palette.Gold.Light, 8, Radius),
        SpecialRoomData { background: 2 } => new(Palette.White, 7, Radius),
        _ => null,
    };

    /// <summary>
    /// Hides the details at once and lays the cover over the card. The cover is added after the
    /// badge and would lie over it, so the badge is brought to the front again.
    /// </summary>
    private RoomCover Cover(RoomLocks locks)
    {
        details.Alpha = 0;
        var cover = Add(new RoomCover(locks, room.levelOpen, Uncover).InReadingOrder());
        badge?.BringToFront();
        return cover;

        // Locks is read when the cover calls back, not when it is made: if another lock still
        // holds by then, the details stay hidden.
        void Uncover() => details.Animate().FadeTo(Locks == RoomLocks.None ? 1 : 0, 0.4f);
    }

    private void Flicker()
    {
        playButton.Animate().Pulse(1.08f, 1);
        Vector2[] spots = [new(-450, 76), new(-236, -70), new(-262, 92)];
        // Each sparkle's steps add up to 1.5 seconds: for i = 2 that is 0.6 + 0.3 + 0.4 + 0.2. The
        // shared length keeps them 0.3 seconds apart in every round. A fourth spot would make the
        // last delay negative, 0.8 - 0.9.
        for (int i = 0; i < spots.Length; i++)
        {
            Add(new Image("icons/sparkle", 56) { Position = spots[i], Scale = Vector2.Zero }.InReadingOrder())
                .Animate().Delay(i * 0.3f).ScaleTo(1, 0.3f).Then().ScaleTo(0, 0.4f).Then().Delay(0.8f - (i * 0.3f)).Loop();
        }
    }
}

/*
 * Builds the level ladder's dialog: a header with the XP bar above a recycling list of rungs, the
 * player's marker on the rail, and a VIP note or offer below. The constructor leaves the list
 * without a source and the marker at the top; OnStart supplies the source, refreshes the layout
 * and then calls PlaceAvatar. PlaceAvatar is also called on each frame of a climb, and moves the
 * marker and the scroll position together.
 */
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

public sealed partial class PopUpLevelUp
{
    private const float HeaderHeight = 190;
    /// <summary>
    /// The height of the list's window. The dialog is 190 + 1000 + 24 = 1214 high, and the list's
    /// margins take the 190 and the 24 away again. PlaceAvatar counts on this, so the three values
    /// have to change together.
    /// </summary>
    private const float LadderHeight = 1000;

    private readonly Image levelStar;
    private readonly LevelNumber levelText;
    private readonly ProgressBar levelXpFill;
    private readonly RecyclingList<LevelPopUp> scrollRect;
    private readonly Node userImage;
    private readonly Node animScreenBlock;

    public PopUpLevelUp()
        : base(Languagecontroller.levelup_dialog_title, HeaderHeight + LadderHeight + 24, 1000, 250)
    {
        // Frame, emblem and bottom panel are chosen once here, so a change of subscription shows
        // only in a newly built dialog.
        bool isVip = GameHelper.instance.isUserSubscription;
        FrameHue = isVip ? Palette.Gold : Palette.Violet;
        AddEmblem(isVip ? "icons/crown" : "icons/gift", 150);
        Content.AddRange(
        [
            scrollRect = new RecyclingList<LevelPopUp>(LevelPopUp.Pitch, () => new LevelPopUp(PrizeCollect).InReadingOrder())
            {
                Margin = new(Top: HeaderHeight, Bottom: 24),
                Padding = new(Top: 90),
            },
            new Image(new Slab(Palette.Dusk) { RaysFrom = new(0.12f, 0.5f) })
            {
                Dock = At.Top,
                Stretch = Axes.X,
                Size = new(0, HeaderHeight),
                Children =
                [
                    new BodyText(Languagecontroller.levelup_dialog_progress, 42) { Position = new(84, 46), Size = new(660, 58) },
                    levelXpFill = new ProgressBar(Palette.Green, 690, 68) { Position = new(84, -28) },
                    levelStar = new Image("icons/xp_star", 164)
                    {
                        Position = new(-362, 2),
                        Children = [levelText = new LevelNumber(164)],
                    },
                ],
            }.InReadingOrder(),
        ]);
        // As a child of the list's content, the marker scrolls along with the rungs.
        userImage = scrollRect.Content.Add(Marker().InReadingOrder());
        // The explicit type argument gives the conditional a common type, as its branches are an
        // Image and a Column.
        Buttons.Add<Node>(isVip ? VipNote() : VipOffer());
        // Stays hidden until BlockInput shows it for a celebration, when it fills the window and
        // takes the taps.
        animScreenBlock = Add(new Node { FillsWindow = Axes.Both, TakesTaps = true, Visible = false });
    }

    /// <summary>
    /// The turned square is the pointer towards the rung's star: half its diagonal is about 24, so
    /// its tip lies 62 + 24 = 86 from the centre, beyond the avatar's half-width of 68. The height
    /// given here is only a start, which PlaceAvatar replaces.
    /// </summary>
    private static Node Marker()
    {
        var avatar = new Avatar(136) { PhotoIndex = GameData.Instance.userPhoto };
        return new()
        {
            Anchor = At.Top,
            Position = new(-368, 0),
            Children =
            [
                new Box(Palette.White) { Position = new(62, 0), Size = new(34), Rotation = 45 },
                avatar,
                new Image(new Plate(Palette.Well))
                {
                    Position = new(12, -94),
                    Size = new(212, 46),
                    Children = [new NameText(GameData.Instance.userName, 28) { Size = new(192, 46), MinFontSize = 12 }],
                },
            ],
        };
    }

    private static Image VipNote() => new(new Plate(Palette.Inset, 40))
    {
        Size = new(944, 190),
        Children =
        [
            new Image("icons/vip", 160) { Position = new(-350, 0) },
            new Headline(Languagecontroller.premium_popup_level_up_gifts, 72)
            {
                Margin = new(230, 12, 40, 12),
                Wrap = true,
                Gold = true,
            },
        ],
    };

    private Column VipOffer() => new()
    {
        Spacing = 12,
        Offset = new(0, 6),
        Children =
        [
            new BodyText(Languagecontroller.premium_popup_level_up_gifts, 40) { Size = new(880, 54), Outline = Palette.Ink },
            new GameButton(Palette.Pink, Languagecontroller.out_of_hearts_vip_button, 600, 120)
            {
                Name = "level_vip",
                Icon = Picture.Svg("icons/vip"),
                Tapped = BecomeVip,
            },
        ],
    };

    /// <summary>Sets the avatar beside a level, or between two, with one rung showing below it where there is one.</summary>
    private void PlaceAvatar(float level)
    {
        // The distance from the top of the content to the middle of the rung. Levels run downwards
        // from TopLevel, so with a TopLevel of 24, level 5 lies at 90 + 19.5 * 290 = 5745. A
        // fractional level gives a point between two rungs.
        float depth = scrollRect.Padding.Top + ((TopLevel - level + 0.5f) * LevelPopUp.Pitch);
        userImage.Position = userImage.Position with { Y = -depth };
        // Puts the window's lower edge one and a half rungs below the avatar's level. For the
        // depth of 5745 that edge is at 6180, the bottom of level 4, and the window starts at
        // 5180.
        scrollRect.JumpTo(depth + (1.5f * LevelPopUp.Pitch) - LadderHeight);
    }
}

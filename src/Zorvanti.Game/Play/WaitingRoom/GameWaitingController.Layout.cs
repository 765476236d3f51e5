/*
 * Builds the waiting room's screen as a column of room banner, seat panel and footer. The
 * constructor picks a grid with FitSlots and makes one WaitingSlot per player, at the index by
 * which InstantiatePlayer later reveals it. ShowCount writes to numberPlayerFoundText and
 * foundBar, which Footer puts on the screen. Once the room is full, FindPlayer triggers GameStart,
 * whose clip lays a countdown over the footer and then calls StartGame.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play.WaitingRoom;

public sealed partial class GameWaitingController
{
    private const float Width = 1000;
    /// <summary>
    /// FitSlots, the grid's spacing and slotsHeight all use this gap, so the panel's height keeps
    /// matching the rows inside it.
    /// </summary>
    private const float SlotGap = 16;
    private const int CountdownFrom = 3;

    private static readonly Vector2 SlotArea = new(912, 1000);
    private static readonly Vector2 FooterSize = new(Width, 240);

    private readonly WaitingSlot[] waitingPlayers;
    private readonly Animator startGameAnimator;
    private readonly ProgressBar foundBar = new(Palette.Green, 680, 56) { Position = new(116, -56) };
    private readonly Headline numberPlayerFoundText = new("", 92)
    {
        Name = "players_found",
        Gold = true,
        Position = new(350, 44),
        Size = new(220, 110),
    };

    private readonly Headline HeadlineText = new(Languagecontroller.find_players_searching_for_players, 76, Palette.Violet)
    {
        Anchor = At.Top,
        Position = new(0, -68),
        Size = new(Width - 100, 100),
    };

    public GameWaitingController()
    {
        Stretch = Axes.Both;
        var (columns, cell) = FitSlots(roomData.playersNum);
        waitingPlayers = [.. Enumerable.Range(0, roomData.playersNum).Select(_ => new WaitingSlot(cell))];
        // Each row counts its own height and one gap, and the gap after the last row is taken off
        // again: 3 rows of 281 give 3 * 297 - 16 = 875.
        float slotsHeight = (Rows(roomData.playersNum, columns) * (cell.Y + SlotGap)) - SlotGap;
        var contentGrid = new Grid(columns, cell) { Position = new(0, 3), Spacing = new(SlotGap), Children = waitingPlayers }.InReadingOrder();
        var footer = Footer();
        Add(new Column { Spacing = 44, Children = [RoomBanner(), Panel(contentGrid, slotsHeight), footer] });
        // The key must match the name that FindPlayer passes to SetTrigger. CatchUp can also call
        // StartGame after a resume, and Leave lets only the first call through.
        startGameAnimator = new(this) { ["GameStart"] = clip => Countdown(clip, footer).Then(StartGame) };
    }

    /// <summary>The number of columns, from three up, that gives the largest avatars.</summary>
    private static (int Columns, Vector2 Cell) FitSlots(int players) => Enumerable.Range(3, 6)
        .Select(columns =>
        {
            var (cells, gap) = (new Vector2(columns, Rows(players, columns)), new Vector2(SlotGap));
            // A row of n cells has n - 1 gaps, so one gap is added before dividing and then taken
            // off each share. 12 players in 4 columns and 3 rows get 928 / 4 - 16 = 216 by 1016 /
            // 3 - 16 = 322.67.
            var cell = ((SlotArea + gap) / cells) - gap;
            // The cap of 1.3 widths lowers that height to 280.8, rounded to 281. Rounding comes
            // before the comparison, so avatars are judged at the size the slots really get: 4
            // columns win with 164, against 160 for 3 and 129 for 5.
            return (Columns: columns, Cell: Vector2.Round(cell with { Y = MathF.Min(cell.Y, cell.X * 1.3f) }));
        })
        .MaxBy(fit => WaitingSlot.AvatarSize(fit.Cell));

    /// <summary>
    /// Adding columns - 1 rounds the division up, so a partly filled row counts: 10 players in 4
    /// columns take 13 / 4 = 3 rows.
    /// </summary>
    private static int Rows(int players, int columns) => (players + columns - 1) / columns;

    private Image Panel(Grid slots, float slotsHeight) => new(new Slab(Palette.Violet, 56) { Lip = 16 })
    {
        Size = new(Width, slotsHeight + 200),
        Children =
        [
            HeadlineText,
            new Image(new Plate(Palette.Inset, 40)) { Margin = new(22, 132, 22, 22), Children = [slots] },
        ],
    };

    private Tween Countdown(Tween clip, Node footer)
    {
        var ball = new Image { Position = new(340, 10), Size = new(250) };
        var digit = ball.Add(new BodyText("", 124) { Color = Palette.Ink });
        // The banner has the footer's own size, so it covers the mascot and the count.
        var banner = footer.Add(new Image(new Slab(Palette.Green, 48) { RaysFrom = new(0.84f, 0.5f) })
        {
            Size = FooterSize,
            Children =
            [
                new Headline(Languagecontroller.find_players_game_start_in, 92, Palette.Green)
                {
                    Position = new(-135, 0),
                    Size = new(640, 200),
                    Wrap = true,
                },
                ball,
            ],
        });

        HeadlineText.Text = Languagecontroller.find_players_players_found;
        // The last On leaves the ball as the clip's target, so the steps added in the loop move
        // the ball and not the banner.
        clip.On(banner).PopIn().On(ball);
        foreach (int second in Enumerable.Range(1, CountdownFrom).Reverse())
        {
            // Show goes through Call so that each digit changes when the clip reaches it, not
            // while this loop is still building the clip.
            clip.Call(() => Show(second)).ScaleTo(0.3f).RotateTo(70).ScaleTo(1, 0.35f, Ease.OutBack).RotateTo(0, 0.35f).Delay(1);
        }

        return clip;

        // For the seconds 3, 2 and 1, Blank gets 0, 1 and 2 and Daub gets 0, 2 and 4.
        void Show(int second)
        {
            (ball.Picture, digit.Text) = (BallFace.Blank(CountdownFrom - second), second.ToText());
            SoundController.instance.Daub(2 * (CountdownFrom - second));
        }
    }

    private Image RoomBanner()
    {
        // An index outside the list gives the default value here instead of an exception.
        var look = RoomLook.Of(GameRooms.Instance.rooms.ElementAtOrDefault(GameRooms.Instance.currentRoomIndex));
        return new(new Slab(look.Hue, 48) { RaysFrom = new(0.17f, 0.5f) })
        {
            Size = new(Width, 260),
            Children =
            [
                new Image(Picture.Svg(look.Motif)) { Position = new(-330, 6), Size = new(297, 260) },
                new Headline(roomData.roomName, 100, look.Hue) { Position = new(150, 0), Size = new(620, 220), Wrap = true },
            ],
        };
    }

    private Image Footer()
    {
        var mascot = new Image(Picture.Svg("art/mascot")) { Position = new(-366, 6), Size = new(282, 220) };
        mascot.Animate().Pulse();
        return new Image(new Slab(Palette.Dusk, 48))
        {
            Size = FooterSize,
            Children =
            [
                mascot,
                new BodyText(Languagecontroller.find_players_players_found, 48)
                {
                    Position = new(6, 40),
                    Size = new(450, 80),
                    Align = TextAlign.Left,
                },
                numberPlayerFoundText,
                foundBar,
            ],
        }.InReadingOrder();
    }
}

/*
 * Tracks which prize places of the current game are taken. OnStart builds one place for each prize
 * from the game's record, and PlayerFinish then fills them in order, for the player and the rivals
 * alike. The index of the next free place drives the count of bingos left, the choice of rival and
 * the scrolling.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The prize ladder. Its places fill from the first, and it scrolls to keep the next free one in view.</summary>
public sealed class BingoPlayers : Component
{
    private const float ViewWidth = 864;
    private const float Gap = 14;

    private readonly List<LadderPlace> places = [];
    private readonly Row content = new() { Spacing = Gap, Padding = new(Left: 10, Right: 10) };
    private readonly ScrollView view;
    private readonly Headline bingoLeftText = new("", 58, Palette.Dusk) { Gold = true, Position = new(30, 0) };

    public BingoPlayers()
    {
        Size = new(1080, 236);
        Children =
        [
            new Image(new Slab(Palette.Dusk, 30) { Lip = 10 })
            {
                Dock = At.TopLeft,
                Position = new(28, -120),
                Size = new(164, 90),
                Children = [new Image("icons/trophy", 58) { Position = new(-40, 0) }, bingoLeftText],
            },
            view = new ScrollView(content, Axes.X) { Dock = At.TopRight, Position = new(-18, 10), Size = new(ViewWidth, 250) },
        ];
    }

    public static BingoPlayers? instance => App.Find<BingoPlayers>();

    /// <summary>The next free place, from 0.</summary>
    public int playerPlace { get; private set; }

    public int bingoLeft => places.Count - playerPlace;

    /// <summary>Gives the next free place to the player, or to the rival whose line has that place's index.</summary>
    public void PlayerFinish(bool isUser)
    {
        // Also the case before OnStart has built the places, when the list is still empty.
        if (bingoLeft == 0)
        {
            return;
        }

        // Rivals are heard only at the first three and the last two places. With 10 places, those
        // at index 3 to 7 are taken in silence.
        if (!isUser && (playerPlace < 3 || bingoLeft <= 2))
        {
            SoundController.instance.Play("other_bingo");
        }

        // Must come before the increment, as the place and the rival's line are both looked up by
        // the old index. Null stands for the player.
        places[playerPlace].Take(isUser ? null : GameController.Record.playerResultDatas[playerPlace]);
        playerPlace++;
        bingoLeftText.Text = bingoLeft.ToText();
        bingoLeftText.Animate().Bump(1.5f, 0.4f);
        // Once the last place is taken, playerPlace equals the count, so the index is held at the
        // last place.
        view.GlideTo(view.DistanceOf(places[Math.Min(playerPlace, places.Count - 1)]));
    }

    protected override void OnStart()
    {
        var prizes = Stake.PrizesOf(GameController.Record);
        int count = GameController.Record.playersPrizeLength;
        // Shares the view's width among the places, each with one gap. Three places get 858 / 3 -
        // 14 = 272 and five get 157, which still fit; ten would get 71, are held at 156, and have
        // to scroll.
        float width = Math.Clamp(MathF.Floor((ViewWidth - content.Padding.Total.X + Gap) / count) - Gap, 156, 272);
        for (int place = 0; place < count; place++)
        {
            var (icon, caption) = Display(prizes[place]);
            places.Add(content.Add(new LadderPlace(place + 1, icon, caption, width)));
        }

        bingoLeftText.Text = bingoLeft.ToText();
    }

    private static (Picture Icon, string Caption) Display(Stake prize) => prize.Kind == RoomExchangeTypes.prizes
        ? (prize.Picture, prize.Showcase switch { PrizesTypes.sony => "PS5", PrizesTypes.galaxy => "Galaxy", _ => "iPhone" })
        : (Wallet.Icon(prize.Currency ?? Currency.Coins), prize.Text);
}

/*
 * Builds one row of the Results page: motif, medal, room name, player count and time, with a side
 * area for the outcome. The constructor sets what stays fixed for the record, and UpdateGameResult
 * later fills in the medal, time and prize. lostArea and WinAreaObj share one position, so only
 * one may be visible at a time. Motif finds the room by its English name with spaces turned into
 * underscores, so "Big Room" matches a stored "Big_Room", and falls back to a general icon.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

public sealed partial class Result
{
    /// <summary>
    /// GameResultScreen subtracts this from its row pitch to get the gap between rows.
    /// </summary>
    public const float Height = 220;

    private readonly Medal medal;
    private readonly Chip gameDateTime;
    private readonly Node lostArea;
    private readonly Node WinAreaObj;
    private readonly Amount prizeAmount;
    /// <summary>
    /// Lies wholly behind collectButton, so it comes into view once that is hidden.
    /// </summary>
    private readonly Image collectedMark;
    /// <summary>
    /// A child of collectButton, so it disappears with the button whatever its own Visible says.
    /// </summary>
    private readonly Hand handCollect;

    public Result(ResultData record)
    {
        resultData = record;
        // The first match wins: a special game with background 1 or 2 keeps its own hue even when
        // a prize was won, and one with another background turns blue or violet like a regular
        // game.
        var hue = record switch
        {
            SpecialResultData { background: 1 } => Palette.Pink,
            SpecialResultData { background: 2 } => Palette.Orange,
            { isPlayerWonPrize: true } => Palette.Blue,
            _ => Palette.Violet,
        };
        (Name, Size, Tapped) = ("result_row", new(1000, Height), OpenGameResultPopUp);
        var side = new Vector2(346, 0);
        Children =
        [
            new Image(new Slab(hue) { RaysFrom = new(0.1f, 0.5f) }) { Stretch = Axes.Both },
            new Image(Motif(record), 148) { Position = new(116, -38) },
            medal = new Medal(150) { Position = new(-400, 0) },
            new Headline(record.roomName, 62, hue) { Position = new(-54, 62), Size = new(496, 80), Align = TextAlign.Left },
            new Chip(Picture.Svg("icons/person"), Languagecontroller.results_players.Format(record.playersNum), 330, 52)
            {
                Pivot = At.Left,
                Position = new(-304, -12),
            },
            gameDateTime = new TimeChip(330, 52) { Pivot = At.Left, Position = new(-304, -70) },
            lostArea = new Image(new Plate(hue.Lip.WithAlpha(130), 30))
            {
                Position = side,
                Size = new(276, 188),
                Children = [new BodyText(Languagecontroller.results_better_luck, 36) { Margin = 14, Wrap = true }],
            },
            WinAreaObj = new Image(new Plate(hue.Lip.WithAlpha(190), 30))
            {
                Position = side,
                Size = new(276, 188),
                Children =
                [
                    prizeAmount = new Amount(Currency.Coins, 0, 66) { Position = new(0, 48) },
                    collectedMark = new Image("icons/check", 72) { Position = new(0, -42) },
                    collectButton = new GameButton(Palette.Green, Languagecontroller.result_collect, 252, 88)
                    {
                        Name = "row_collect",
                        Position = new(0, -34),
                        Tapped = ClaimPrize,
                        Children = [handCollect = new Hand(130) { Position = new(60, 0) }],
                    },
                ],
            },
        ];
        // With the icon's 66 this makes 236, which fits the area's width of 276.
        prizeAmount.Label.MaxWidth = 170;
        this.InReadingOrder();
    }

    /// <summary>
    /// Public because the result dialog hides it after paying the same prize.
    /// </summary>
    public GameButton collectButton { get; }

    // The tutorial has no room, and a room may have left the catalogue since.
    private static string Motif(ResultData record) =>
        GameRooms.Instance.rooms.Find(room => room.EnglishName().Replace(' ', '_') == record.roomNameEnglish) is { } played
            ? RoomLook.Of(played).Motif
            : "icons/games";
}

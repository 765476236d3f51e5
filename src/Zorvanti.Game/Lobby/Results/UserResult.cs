/*
 * Builds the row entirely in the constructor: a standing is reduced to a place, two texts and two
 * colours, then the slab, medal, avatar, text lines and prize are added at fixed positions
 * measured from the row's middle. The class has no method to refresh it, so a changed standing
 * needs a new row.
 */
using SkiaSharp;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>One player's row in the result dialog.</summary>
public sealed class UserResult : Image
{
    public const float Height = 126;

    public UserResult(Standing standing)
    {
        Standing = standing;
        var player = standing.playerResultData;
        // Without a prize the place counts as 0, so the row gets no crown, rays or podium text
        // colours even if userPlace is 1.
        int place = standing.Prize is null ? 0 : standing.userPlace;
        bool isOnPodium = place is >= 1 and <= 3;
        // The first arm has to stay first: a player who is still playing gets question marks even
        // where Prize is null.
        var (placeText, time) = standing switch
        {
            { isPlaying: true } => ("?", "?:??"),
            { Prize: null } => ("-", "-:--"),
            _ => (place.ToText(), Utilities.PlayTimeText(player.playTime)),
        };
        var (nameColor, detailColor) = isOnPodium ? (Palette.Ink, Palette.Dusk.Face) : (Palette.White, Palette.Mist);

        Size = new(860, Height);
        Picture = new Slab(Palette.ForPlace(place), 32)
        {
            Lip = 8,
            Shadow = false,
            RaysFrom = place == 1 ? new(0.2f, 0.5f) : null,
        };
        if (player.isUserPlayer)
        {
            Add(new Image(new Border(Palette.Green.Light, 7, 41)) { Name = "own_row", Margin = new(-9, -9, -9, -15) });
        }

        Add(new Medal(92) { Position = new(-364, 0) }).Show(place, placeText);
        Add(new Avatar(106) { Position = new(-250, 0) }).Show(player);
        if (place == 1)
        {
            Add(new Image("icons/crown", 68) { Position = new(-288, 54), Rotation = 22 });
        }

        // Beside a prize the name may run from -172 to 198, clear of the 200 wide chip that begins
        // at 212. Without one it may run on to 388.
        AddRange(
        [
            Line(new NameText(player.playerNickName, 40), new(-172, 23), standing.Prize is null ? 560 : 370, nameColor),
            Line(new BodyText(time, 31), new(-172, -26), 110, detailColor),
            Line(new BodyText($"+{(standing.isPlaying ? "?" : player.xp.ToText())} XP", 31), new(-66, -26), 240, detailColor),
        ]);
        if (standing.Prize is { } prize)
        {
            Add(prize.Currency is null
                ? new Image(prize.Picture) { Position = new(312, 2), Size = new(132) }
                : new Chip(prize.Picture, prize.Text, 200, 68) { Position = new(312, 0) });
        }

        this.InReadingOrder();
    }

    public Standing Standing { get; }

    /// <summary>
    /// The left pivot makes start the left edge of the text, whatever its width.
    /// </summary>
    private static BodyText Line(BodyText line, Vector2 start, float width, SKColor color)
    {
        (line.Pivot, line.Position, line.Size) = (At.Left, start, new(width, line.FontSize * 1.35f));
        (line.Align, line.MinFontSize, line.Color) = (TextAlign.Left, 18, color);
        return line;
    }
}

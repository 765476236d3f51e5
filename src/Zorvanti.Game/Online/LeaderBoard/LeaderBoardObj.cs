/*
 * Draws one leaderboard row from parts that the constructor makes once and ConfigureCell fills. A
 * recycling list hands the same cell to one row after another, and the pinned row is filled again
 * with new data. Whatever depends on the row must therefore be set on each call, including the
 * return to the plain look, or traces of the previous row would remain.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>A cell of a list: place, avatar, name, coins and level.</summary>
public sealed class LeaderBoardObj : Image
{
    private readonly Medal medal;
    private readonly BodyText userPlaceText;
    private readonly Avatar avatar;
    private readonly NameText userNameText;
    private readonly Amount coins;
    private readonly Image levelFrame;
    private readonly BodyText levelText;

    public LeaderBoardObj()
    {
        Size = new(1000, 132);
        levelText = new BodyText("", 40)
        {
            Size = new(70, 50),
            Position = new(0, -4),
            Outline = Palette.Blue.Lip,
            MinFontSize = 18,
        };
        Children =
        [
            medal = new Medal(100) { Anchor = At.Left, Position = new(78, 0) },
            userPlaceText = new BodyText("", 48)
            {
                Anchor = At.Left,
                Position = new(78, 0),
                Size = new(124, 70),
                Outline = Palette.Ink,
            },
            avatar = new Avatar(112) { Anchor = At.Left, Position = new(210, 0) },
            userNameText = new NameText("", 42)
            {
                Dock = At.Left,
                Position = new(296, 27),
                Size = new(540, 52),
                Align = TextAlign.Left,
                Outline = Palette.Ink,
            },
            coins = new Amount(Currency.Coins, 0, 44) { Dock = At.Left, Position = new(296, -29) },
            levelFrame = new Image
            {
                Anchor = At.Right,
                Position = new(-82, 0),
                Size = new(120),
                Children = [new Image("icons/xp_star", 108), levelText],
            },
        ];
        this.InReadingOrder();
    }

    /// <summary>
    /// Stays 0 until the first ConfigureCell, and is -1 for an unranked row.
    /// </summary>
    public int place { get; private set; }

    public void ConfigureCell(LeaderBoardObject contactInfo, int cellIndex)
    {
        place = contactInfo.place;
        string placeText = place == LeaderBoardObject.Unranked ? "---" : place.ToText();
        // A medal needs a top-three index and a place that agrees with it. Index 0 with place 1
        // has one; index 3 with place 4 has none, nor has an unranked player at index 0. The medal
        // and the plain place text share a position, so exactly one of them is visible.
        bool hasMedal = cellIndex < 3 && place == cellIndex + 1;
        (medal.Visible, userPlaceText.Visible) = (hasMedal, !hasMedal);
        medal.Show(place, hasMedal ? placeText : "");
        userPlaceText.Text = placeText;
        levelFrame.Picture = hasMedal ? new Bead(Palette.ForPlace(place), 4) : new Plate(Palette.Well.WithAlpha(110));

        // The player's own colour wins over the medal's: in first place the row is still green,
        // and only the medal and the level frame show the metal.
        Picture = new Slab(contactInfo.isUser ? Palette.Green : hasMedal ? Palette.ForPlace(place) : Palette.Dusk, 36)
        {
            Lip = 8,
            Shadow = false,
        };
        avatar.Show(contactInfo.photo, contactInfo.countryCode, contactInfo.isVip);
        userNameText.Show(contactInfo.name);
        coins.Label.Text = Utilities.ConvertToShortFormatNum(contactInfo.coins);
        levelText.Text = contactInfo.level.ToText();

        // Dark text without an outline belongs to the metal background alone. The player's green
        // row keeps white, outlined text even with a medal.
        bool isOnMetal = hasMedal && !contactInfo.isUser;
        userNameText.Color = coins.Label.Color = isOnMetal ? Palette.Ink : Palette.White;
        userNameText.Outline = coins.Label.Outline = isOnMetal ? null : Palette.Ink;
    }
}

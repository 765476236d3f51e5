/*
 * Draws one rung of the prize ladder, first empty and then taken. The constructor lays out the
 * rank, a searching picture, the prize and a hidden avatar; Take recolours the face, reveals the
 * avatar and plays the arrival, ending with Shout.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>One place of the prize ladder: its rank, its prize, and whoever lands on it.</summary>
internal sealed class LadderPlace : Image
{
    private readonly int rank;
    private readonly Headline ordinal;
    private readonly Avatar avatar;

    public LadderPlace(int rank, Picture prizeIcon, string prize, float width)
        : base(Face(Palette.Dusk))
    {
        (this.rank, Size) = (rank, new(width, 202));
        // The avatar comes last, at the searching picture's position and larger, 92 against 84, so
        // it covers that picture once shown. The chip stays 12 narrower than the place, up to 190:
        // a width of 180 gives 168.
        Children =
        [
            ordinal = new Headline(Languagecontroller.PlaceOrdinal(rank), 38)
            {
                Position = new(0, 76),
            },
            new Image("game/searching", 84) { Position = new(0, 9) },
            new Chip(prizeIcon, prize, Math.Min(width - 12, 190), 46) { Position = new(0, -68) },
            avatar = new Avatar(92) { Position = new(0, 9), Visible = false },
        ];
    }

    /// <param name="rival">Null for the player at this device.</param>
    public void Take(PlayerResultData? rival)
    {
        var hue = rank <= 3 ? Palette.ForPlace(rank) : Palette.Violet;
        (Picture, ordinal.Outline, avatar.Visible) = (Face(hue), hue.Lip, true);
        if (rival is null)
        {
            avatar.ShowUser();
            // Inserted at the front of the list so that the frame lies behind the other children;
            // the negative margins push it out past the face.
            Insert(0, new Image(new Border(Palette.Green.Light, 7, 34)) { Margin = new(-6, -6, -6, -14) });
        }
        else
        {
            avatar.Show(rival);
        }

        avatar.Animate().ScaleTo(2.2f).FadeTo(0).ScaleTo(1, 0.5f, Ease.OutBounce).FadeTo(1, 0.12f)
            .Delay(0.18f).Call(() => Add(new Sparkles(110))).On(this).Punch(new(0, -16), 0.6f);
        Shout();
    }

    /// <summary>Says why the place was taken, to a player whose eyes are on the card.</summary>
    private void Shout()
    {
        var word = Add(new Headline("BINGO!", 76, Palette.Pink) { MaxWidth = Size.X, Position = new(0, -62), Rotation = 7 });
        // The word removes itself after about 1.4 seconds: 0.3 in, 0.9 held, 0.2 out.
        word.Animate().PopIn(0.3f).Then().Delay(0.9f).ScaleTo(0, 0.2f, Ease.InBack).Then(word.Destroy);
    }

    private static Slab Face(Hue hue) => new(hue, 28) { Lip = 9, Shadow = false };
}

/*
 * Lays the steps out in the order second, first, third, so that the winner stands in the middle.
 * The list has to run from first place down and hold at least three prizes, since the constructor
 * indexes them directly.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>A room's first three prizes, each on a step of its own.</summary>
internal sealed class Podium : Row
{
    public Podium(IReadOnlyList<Stake> prizes)
    {
        (Spacing, CrossAlign) = (16, 0);
        Children = [Step(2, prizes[1]), Step(1, prizes[0]), Step(3, prizes[2])];
    }

    private static Image Step(int place, Stake prize)
    {
        var hue = Palette.ForPlace(place);
        bool isShowcase = prize.Kind == RoomExchangeTypes.prizes;
        var medal = new Medal(84) { Anchor = At.Bottom, Position = new(0, 52) };
        medal.Show(place, place.ToText());
        var picture = new Image(isShowcase ? prize.Picture : Heap(prize, place))
        {
            Anchor = At.Top,
            Pivot = At.Bottom,
            Position = new(0, isShowcase ? -96 : -22),
            Size = isShowcase ? new(290) : new(224, 196),
        };
        // The picture shrinks to nothing at once, then pops up after 0.18 seconds on the third
        // step, 0.26 on the second and 0.34 on the first.
        picture.Animate().ScaleTo(0).Delay(0.42f - (place * 0.08f)).ScaleTo(1, 0.3f, Ease.OutBack);
        return new(new Slab(hue, 28) { RaysFrom = new(0.5f, 0) })
        {
            // Places 1, 2 and 3 give heights of 240, 212 and 184.
            Size = new(268, 268 - (place * 28)),
            Children =
            [
                picture,
                new Headline(prize.Text, place == 1 ? 84 : 66)
                {
                    Anchor = At.Bottom,
                    Position = new(0, 166 - (place * 10)),
                    MaxWidth = 236,
                    Visible = !isShowcase,
                },
                medal,
            ],
        };
    }

    /// <summary>
    /// Coin heaps count the other way from places: place 1 takes coins_3 and place 3 takes coins_1.
    /// </summary>
    private static Picture Heap(Stake prize, int place) =>
        prize.Kind == RoomExchangeTypes.coins ? Picture.Svg($"packs/coins_{(4 - place).ToText()}") : prize.Icon;
}

/*
 * Builds one rung of the level ladder: a star with its number, glow and padlock on a rail at the
 * left, a column of dots rising towards the next rung, and a card with the rewards and claim
 * buttons. The constructor only creates and places the nodes. Show decides later what is visible
 * and in which colour, so the same rung can be filled again for another level.
 */
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

public sealed partial class LevelPopUp
{
    public const float Pitch = 290;

    private const float RailX = -196;
    private const float StarSize = 132;
    private const int Dots = 7;
    private const int MainDot = 3;

    private readonly Image levelGlow;
    private readonly Image levelImage;
    private readonly Image padlock;
    private readonly LevelNumber levelText;
    private readonly Image[] points;
    private readonly Image card;
    private readonly Node startSign;
    private readonly Row prizeRow;
    private readonly RewardSlot[] prizes = [.. Enumerable.Range(0, LevelPrizes.Slots).Select(_ => new RewardSlot())];
    private readonly Button collectButtonPrizes;
    private readonly GameButton collectButton;

    public LevelPopUp(Action<LevelPopUp> prizeCollect)
    {
        Size = new(944, Pitch);
        // Heights count upwards from the rung's centre: dot 0 sits at 145 + 6 - 63 - 6 = 82, the
        // larger middle dot at 151 and dot 6 at 220. Half the pitch is 145, so the upper dots
        // reach into the rung above. The array must exist before Children spreads it, and
        // CurrentLevelPoints relies on its order from bottom to top.
        points =
        [
            .. Enumerable.Range(0, Dots).Select(dot => new Image
            {
                Position = new(RailX, (Pitch / 2) + 6 + ((dot - MainDot) * 21) + (Math.Sign(dot - MainDot) * 6)),
                Size = new(dot == MainDot ? 29 : 17),
            }),
        ];
        // Read once when the rung is built; filling the rung again does not change it.
        string claimText = GameHelper.instance.isUserSubscription ? "CLAIM X2" : ExtraTexts.claim;
        Children =
        [
            levelGlow = new Image(Glow.Golden(12)) { Position = new(RailX, 0), Size = new(290) },
            .. points,
            levelImage = new Image("icons/xp_star", StarSize) { Position = new(RailX, 0) },
            new Node { Position = new(RailX, 0), Children = [levelText = new LevelNumber(StarSize)] },
            padlock = new Image("icons/lock", 58) { Position = new(RailX + 48, -38) },
            card = new Image
            {
                Position = new(174, 12),
                Size = new(552, 224),
                Children =
                [
                    startSign = new Logo(360),
                    prizeRow = new Row { Children = prizes },
                    collectButtonPrizes = new Button { Stretch = Axes.Both, Tapped = () => prizeCollect(this) },
                    collectButton = new GameButton(Palette.Green, claimText, 320, 88)
                    {
                        Name = "level_claim",
                        Position = new(0, -104),
                        Tapped = () => prizeCollect(this),
                    },
                ],
            },
        ];
        collectButton.Animate().Pulse(1.05f);
    }
}

/*
 * Builds the node tree of the game scene and keeps handles to the nodes that later code drives.
 * The main screen holds the table itself; the daub screen, the ball picker, the tutorial overlay
 * and the tap block are its later siblings, so they lie over it. The clock and the music hang in
 * the same list, which ties them to the scene. Some nodes are handed to the constructors of
 * others, so the order of creation matters as much as the order of drawing.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

public sealed partial class GameController
{
    /// <summary>
    /// These nodes are public because other components reach them through the controller: the
    /// clock, for one, moves rivals with bingoPlayers and passes missed time to ballSpawner.
    /// </summary>
    public readonly BallSpawner ballSpawner;
    public readonly BingoPlayers bingoPlayers;
    public readonly GameTimer gameTimer;
    public readonly BingoButton bingoButton;
    public readonly PowerUpSlot firstHintButton;
    public readonly PowerUpSlot secondHintButton;
    public readonly GameHintsController gameHintsController;
    public readonly DaubScreen daubScreen;
    public readonly PickABallScreen pickABallScreen;

    /// <summary>
    /// The safe-area fit scales this node alone, so whatever must keep clear of the screen's unsafe
    /// edges belongs inside it.
    /// </summary>
    private readonly Node mainScreen;
    private readonly Card mainBoard;
    private readonly Node feedBackParent;
    private readonly EnergyGauge hintFill;
    /// <summary>
    /// Wraps the booster button with its shake hint and hand, so that the tutorial can hide, pop in
    /// and shrink the three as one.
    /// </summary>
    private readonly Node boosterTutorial;
    private readonly Hand handHint;
    private readonly Hand handBooster;
    private readonly Node tutorialText;
    private readonly TutorialOverlay tutorialDarkParent;
    /// <summary>
    /// Swallows taps over the whole window while visible. The dimmer is its child, so it cannot
    /// show while this node is hidden.
    /// </summary>
    private readonly Node imageBlock;
    private readonly Dimmer blackScreen;

    /// <summary>
    /// Only nodes are made here. The card's numbers and what the tutorial shows or hides are
    /// settled in OnStart, which leaves a moment after construction to set isTest.
    /// </summary>
    public GameController()
    {
        // The rows hang from fractions of the height, so that a taller canvas spreads them evenly. In Hebrew the ladder,
        // the calls and the energy row are read from the right; the card keeps the order of its letters.
        var (callerRow, energyRow) = (new Vector2(0.5f, 0.79f), new Vector2(0.5f, 0.131f));
        // Made ahead of the tree because three places need it: the spawner takes it as an
        // argument, the main screen shows it, and the root list holds its escape key. Its top edge
        // hangs 142 below the caller row.
        var sheet = new NumberSheet { Anchor = callerRow, Pivot = At.Top, Position = new(0, -142) };

        Stretch = Axes.Both;
        // The fields are filled as this list is evaluated from top to bottom. A constructor that
        // is given the controller finds the fields further down still null, so it may store the
        // reference but not follow it to them. Likewise mainBoard must precede the two screens
        // that take it, and firstHintButton the hand that copies its position.
        Children =
        [
            mainScreen = new Node
            {
                Stretch = Axes.Both,
                Children =
                [
                    bingoPlayers = new BingoPlayers { Dock = At.Top, Position = new(0, -24) }.InReadingOrder(),
                    new GameButton(Palette.Pink, Languagecontroller.game_scene_exit, 164, 88)
                    {
                        Name = "exit",
                        Dock = At.TopLeft,
                        Position = new(28, -32),
                        Tapped = ExitGamePopUp,
                    }.InReadingOrder(),
                    tutorialText = new Ribbon(Languagecontroller.tutorial_gameplay_title, 520, Palette.Teal)
                    {
                        Anchor = At.Top,
                        Position = new(250, -122),
                    }.InReadingOrder(),
                    ballSpawner = new BallSpawner(this, sheet) { Anchor = callerRow },
                    mainBoard = new Card { Position = new(0, -102) },
                    feedBackParent = new Node { Position = new(0, 414) },
                    sheet,
                    bingoButton = new BingoButton { Anchor = new(0.5f, 0.049f), Tapped = BingoClick },
                    hintFill = new EnergyGauge { Anchor = energyRow, Position = new(-110, 0) }.InReadingOrder(),
                    boosterTutorial = new Node
                    {
                        Anchor = energyRow,
                        Position = new(-428, 0),
                        Size = new(148),
                        Children =
                        [
                            gameHintsController = new GameHintsController { Tapped = Hint },
                            new ShakeButtonHint(this, gameHintsController),
                            handBooster = new Hand { Visible = false },
                        ],
                    }.InReadingOrder(),
                    firstHintButton = new PowerUpSlot("first_slot", BallHintClicks)
                    {
                        Anchor = energyRow,
                        Position = new(256, 0),
                    }.InReadingOrder(),

                    // A power-up leaps over the first slot to reach the second, and the hand lies over both.
                    secondHintButton = new PowerUpSlot("second_slot", BallHintClicks)
                    {
                        Anchor = energyRow,
                        Position = new(426, 0),
                    }.InReadingOrder(),
                    handHint = new Hand { Anchor = energyRow, Position = firstHintButton.Position, Visible = false },
                ],
            },
            daubScreen = new DaubScreen(this, mainBoard),
            pickABallScreen = new PickABallScreen(this, mainBoard),
            tutorialDarkParent = new TutorialOverlay(),
            imageBlock = new Node
            {
                FillsWindow = Axes.Both,
                TakesTaps = true,
                Visible = false,
                Children = [blackScreen = new Dimmer()],
            },
            sheet.EscapeKey,
            gameTimer = new GameTimer(this),
            new MusicSource("music/game") { Visible = Player.isMusicOn },
        ];
    }
}

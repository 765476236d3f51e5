/*
 * Builds the node tree of the wheel's scene and keeps the references through which spins, videos
 * and the tutorial change it later. The constructor first makes the nodes that have to be reached
 * again, then places them in one SafeAreaFiltter, with helper methods for the rest. An index means
 * the same piece in PiecesOfWheel and in pieces. Counts and the multiplier start blank and are
 * filled from OnStart on.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

public sealed partial class LuckyWheelController
{
    private const float WheelSize = 940;
    /// <summary>
    /// Shared by turnButton and SpinStep, so that the tutorial's bubble and hand stay with the
    /// button.
    /// </summary>
    private const float SpinButtonY = 268;

    /// <summary>
    /// Measured from the top left corner, where a negative y leads down past the TopBar. The back
    /// button, its copy in the tutorial, the bubble and the hand all start from it.
    /// </summary>
    private static readonly Vector2 BackPlace = new(92, -TopBar.Height - 86);

    private readonly LevelSlider levelSlider = new();
    private readonly Node header;
    /// <summary>
    /// Hidden while the header still shows the scene's title; ShowInHeader gives it a picture and
    /// makes it visible.
    /// </summary>
    private readonly Image rewardImageHeader = new() { Size = new(80), Visible = false };
    private readonly Headline rewardTextHeader = new(Languagecontroller.gifts_lucky_wheel, 72) { Gold = true, MaxWidth = 440 };
    private readonly PieceObject[] pieces;
    private readonly Node wheelParent;
    private readonly Stopper stopper;
    private readonly Headline multipleAmount = new("", 64) { Gold = true };
    private readonly Button minusButton;
    private readonly Button plusButton;
    private readonly GameButton turnButton;
    private readonly Headline spinText;
    private readonly Node videoSpin;
    private readonly Label spinLeftAmountTextSpinButton;
    private readonly GameButton watchVideoButton;
    private readonly Headline watchVideoText;
    private readonly Label watchVideoTimerText;
    private readonly Label spinLeftAmountTextRegularButton;
    private readonly Node backButtonImage = BackButton("back_button");
    /// <summary>
    /// Covers the window and takes its taps while the wheel turns, so that the multiplier cannot
    /// change and the scene cannot be left with a button in the middle of a spin.
    /// </summary>
    private readonly Node imageBlock = new() { FillsWindow = Axes.Both, TakesTaps = true, Visible = false };
    private readonly Node tutorialImage;
    private readonly Node spinHandTutorial = SpinStep();
    private readonly Node exitHandTutorial = ExitStep();

    public LuckyWheelController()
    {
        Stretch = Axes.Both;
        // PiecesOfWheel is set by a field initialiser, and those run before this body, so it is
        // ready here.
        pieces = [.. PiecesOfWheel.Select((features, i) => new PieceObject(i, features))];
        // Only the face and its pieces are inside wheelParent, so its rotation leaves the rim, the
        // hub and the pointer still.
        wheelParent = new Image(new WheelFace(PiecesOfWheel)) { Size = new(WheelSize * 0.89f), MovesAsOne = true, Children = pieces };
        // The pointer gets ShowInHeader as its callback, and TurnTo tells it of each move through
        // Follow, so the header can change while the wheel turns.
        stopper = new Stopper(ShowInHeader) { Name = "pointer", Position = new(0, (WheelSize / 2) + 14) };
        header = new Image(new Slab(Palette.Dusk, 52))
        {
            Name = "prize_header",
            Position = new(0, (WheelSize / 2) + 142),
            Size = new(500, 104),
            Children = [new Row { Spacing = 20, Children = [rewardImageHeader, rewardTextHeader] }],
        };

        minusButton = new IconButton(Palette.Blue, "glyphs/minus") { Name = "minus", Tapped = () => ChangeMultiple(false) };
        plusButton = new IconButton(Palette.Blue, "glyphs/plus") { Name = "plus", Tapped = () => ChangeMultiple(true) };

        // The button also serves a player without spins: TurnWheel then goes to the video offer.
        // That is why ShadeSpinButton only greys it and does not disable it.
        turnButton = new GameButton(Palette.Green, Languagecontroller.lucky_wheel_spin, 620, 156)
        {
            Name = "spin",
            Anchor = At.Bottom,
            Position = new(0, SpinButtonY),
            Tapped = TurnWheel,
        };
        // The button has two faces, this caption and videoSpin, and UpdateButtonSpin shows one of
        // them. The badge with the videos left hangs on videoSpin, so it is hidden along with it.
        spinText = turnButton.Caption;
        videoSpin = turnButton.Add(VideoOffer());
        spinLeftAmountTextSpinButton = VideosLeft(videoSpin);

        // Read once, when the scene is built, as is the number in VideoOffer; GrantVideoSpins
        // reads the setting again when it pays.
        string getFree = Languagecontroller.lucky_wheel_get_free.Format(FireStoreData.Instance.spinsForVideo);
        watchVideoButton = new GameButton(Palette.Orange, getFree, 650, 104) { Name = "watch_video", Tapped = GetFreeSpin };
        watchVideoText = watchVideoButton.Caption;
        (watchVideoText.MaxWidth, watchVideoText.Offset) = (480, new(44, 0));
        watchVideoButton.Add(new Image("icons/video", 76) { Anchor = At.Left, Position = new(68, 2) });
        // Shares the button with watchVideoText; ShowVideo shows the timer only when no videos are
        // left.
        watchVideoTimerText = watchVideoButton.Add(NextVideosTimer());
        spinLeftAmountTextRegularButton = VideosLeft(watchVideoButton);

        // The box takes the taps meant for the scene below, so ShowSpinTutorial has to lift
        // turnButton into this node for the guided spin.
        tutorialImage = new Node
        {
            Name = "wheel_tutorial",
            Stretch = Axes.Both,
            Visible = false,
            Children =
            [
                new Box(Palette.Dimmer.WithAlpha(150)) { FillsWindow = Axes.Both, TakesTaps = true },
                spinHandTutorial,
                exitHandTutorial,
            ],
        };
        // The order of the children matters: imageBlock follows the buttons and the bar that it
        // has to cover, and tutorialImage comes last so that it lies over everything else.
        Add(new SafeAreaFiltter
        {
            Children =
            [
                Wheel(),
                backButtonImage,
                new Row { Anchor = At.Bottom, Position = new(0, 440), Spacing = 60, Children = [Stepper(), SpinsLeft()] },
                turnButton,
                new Row { Anchor = At.Bottom, Position = new(0, 96), Spacing = 40, Children = [watchVideoButton, SpinsOffer()] },
                new TopBar(levelSlider),
                imageBlock,
                tutorialImage,
            ],
        });
    }

    private static IconButton BackButton(string name) =>
        new(Palette.Violet, "glyphs/back") { Name = name, Anchor = At.TopLeft, Position = BackPlace, Tapped = LoadMainMenu };

    private static BodyText Caption(string text) =>
        new(text, 34) { Anchor = At.Top, Position = new(0, 34), MaxWidth = 300, Outline = Palette.Ink };

    /// <summary>
    /// The count is handed to a SpinsController that lives in the same panel, so this class keeps
    /// no reference to it.
    /// </summary>
    private static Image SpinsLeft()
    {
        var count = new BodyText("", 52) { Margin = new(Left: 96, Right: 20) };
        return new(new Well(30))
        {
            Size = new(270, 96),
            Children =
            [
                Caption(Languagecontroller.lucky_wheel_remaning),
                new Image("icons/spin", 72) { Anchor = At.Left, Position = new(54, 0) },
                count,
                new SpinsController(count),
            ],
        };
    }

    private static Node VideoOffer() => new()
    {
        Name = "video_spin",
        Stretch = Axes.Both,
        Children =
        [
            new Row
            {
                Spacing = 24,
                Children =
                [
                    new Image("icons/video", 108),
                    new Headline($"+{FireStoreData.Instance.spinsForVideo.ToText()}", 88, Palette.Green),
                    new Image("icons/spin", 96),
                ],
            },
        ],
    };

    /// <summary>
    /// Returns the badge's label, not the badge, because ShowVideo only has to write the count.
    /// </summary>
    private static BodyText VideosLeft(Node button) =>
        button.Add(new Badge("", 60) { Anchor = At.TopRight, Position = new(-12, -8) }).Label;

    /// <summary>
    /// When the countdown to the server's midnight ends, it asks GameHelper for the internet time
    /// and leaves the video count alone.
    /// </summary>
    private static Headline NextVideosTimer()
    {
        var timer = new Headline("", 58, Palette.Orange) { Name = "video_timer", Position = new(0, 2) };
        timer.Add(new ServerCountdown(timer, ServerTime.NextMidnight) { Expired = GameHelper.instance.GetInternetTime });
        return timer;
    }

    /// <summary>
    /// The redeemer is looked up at the tap, not when the scene is built; without one the tap does
    /// nothing.
    /// </summary>
    private static GameButton SpinsOffer() => new(Palette.Pink, "+40", 310, 104)
    {
        Name = "spins_40",
        Icon = Wallet.Icon(Currency.Spins),
        Tapped = () => App.Find<IOfferRedeemer>()?.RedeemSpins40(),
    };

    /// <summary>
    /// Static, like ExitStep and BackButton, because field initialisers call it and cannot use
    /// instance members.
    /// </summary>
    private static Node SpinStep() => new()
    {
        Anchor = At.Bottom,
        Position = new(0, SpinButtonY),
        Visible = false,
        Children =
        [
            new Bubble(ExtraTexts.wheel_tutorial_spin, width: 880) { Position = new(0, 96) },
            new Hand { Position = new(200, 10) },
        ],
    };

    /// <summary>
    /// Has a back button of its own, since the dimming box covers the normal one; TutoiralHandle
    /// hides that one so that only this copy shows.
    /// </summary>
    private static Node ExitStep() => new()
    {
        Stretch = Axes.Both,
        Visible = false,
        Children =
        [
            BackButton("tutorial_back_button"),
            new Bubble(ExtraTexts.wheel_tutorial_exit, below: true, width: 880)
            {
                Anchor = At.TopLeft,
                Position = BackPlace + new Vector2(20, -240),
            },
            new Hand { Anchor = At.TopLeft, Position = BackPlace },
        ],
    };

    /// <summary>
    /// The sizes follow WheelSize: at 940 the glow is 1410 wide, the gold disc 932 and the face
    /// about 837, so each shows around the next.
    /// </summary>
    private Node Wheel() => new()
    {
        Position = new(0, 108),
        Children =
        [
            new Image(Glow.Golden(16, alpha: 170)) { Size = new(WheelSize * 1.5f) },
            new Image(new Slab(Palette.Gold, WheelSize) { Lip = 14 }) { Size = new(WheelSize - 8) },
            wheelParent,
            new Image("wheel/rim", WheelSize),
            new Image("wheel/hub", 190),
            header,
            stopper,
        ],
    };

    private Image Stepper() => new(new Well(30))
    {
        Size = new(460, 96),
        Children =
        [
            Caption(Languagecontroller.lucky_wheel_multiple),
            multipleAmount,
            new Row { Position = new(0, 4), Spacing = 260, Children = [minusButton, plusButton] },
        ],
    };
}

/*
 * Builds the lobby card with four faces stacked in one place: progress, claim, completed and
 * offline. They all start hidden, and ShowFace then shows one at most, chosen by the connection
 * and the state of the day. The clock, the connecting veil and the badge are separate nodes above
 * them, so they can be switched without touching the faces. A countdown writes into the clock and
 * asks for the internet time when it runs out.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

public sealed partial class LobbyChallenge
{
    /// <summary>
    /// Titles, bars and texts of the faces share this left offset, so they stay in line when the
    /// face changes; the trophy fills the space before it.
    /// </summary>
    private const float TextLeft = 166;

    private readonly ClickButton card;
    /// <summary>
    /// The four faces are also listed in ShowFace, which sets the visibility of each. A new face
    /// must join that list, or it stays hidden as Face made it.
    /// </summary>
    private readonly Node challengeProgress;
    private readonly Node challengeClaimButton;
    private readonly Node nextChallenge;
    private readonly Node noInternetChallenge;
    /// <summary>
    /// The veil with the spinner, shown from ConnectHandler until the next SetDailyChallenge.
    /// </summary>
    private readonly Node shadowImage;
    private readonly Node clock;
    private readonly ProgressBar progressFill;
    private readonly Badge notification;

    public LobbyChallenge(ChallengePages challengeParent, NotificationChallengeComplete banner)
    {
        (this.challengeParent, notificationChallengeFinished) = (challengeParent, banner);
        Size = new(1000, 160);
        // Placed in the clock row and also given to ServerCountdown, which needs the same label.
        var timerText = new BodyText("", 36) { Size = new(170, 48), Outline = Palette.Violet.Lip };
        // ShowProgress updates only this bar; the one on the completed face is fixed at 100%.
        progressFill = new ProgressBar(Palette.Gold, 680) { Dock = At.Left, Position = new(TextLeft, -36) };
        // Only looks like a button. It ignores taps and leaves them to the card, which opens the
        // challenge screen where the claim is made.
        var claim = new GameButton(Palette.Green, Languagecontroller.daily_challenge_lobby_claim_reward, 680, 64)
        {
            Dock = At.Left,
            Position = new(TextLeft, -30),
            IgnoresTaps = true,
            Caption = { FontSize = 44 },
        };
        // The claim face has a gift of its own, so that it can pulse while the one on the progress
        // face stays still.
        var waitingGift = RightIcon("icons/gift");
        waitingGift.Animate().Pulse(1.15f, 0.9f);

        challengeProgress = Face(Languagecontroller.daily_challenge_lobby_title, progressFill, RightIcon("icons/gift"));
        challengeClaimButton = Face(Languagecontroller.daily_challenge_lobby_title, claim, waitingGift);
        nextChallenge = Face(
            Languagecontroller.daily_challenge_lobby_title_completed,
            new ProgressBar(Palette.Green, 680)
            {
                Dock = At.Left,
                Position = new(TextLeft, -36),
                Value = 1,
                Caption = { Text = "100%" },
            },
            RightIcon("icons/check"));
        // The card itself is not interactable while offline, so this face brings its own retry
        // button. ShowConnecting makes the whole face ignore taps while an answer is awaited, so
        // one wait does not collect several requests.
        noInternetChallenge = Face(
            Languagecontroller.daily_challenge_lobby_title,
            new BodyText(Languagecontroller.daily_challenge_offline_description, 32)
            {
                Dock = At.Left,
                Position = new(TextLeft, -36),
                Size = new(680, 68),
                Align = TextAlign.Left,
                Wrap = true,
                Outline = Palette.Violet.Lip,
            },
            new IconButton(Palette.Green, "glyphs/retry")
            {
                Name = "challenge_retry",
                Anchor = At.Right,
                Position = new(-82, 4),
                Tapped = TryConnectButton,
            });

        card = Add(new ClickButton
        {
            Name = "challenge_card",
            Stretch = Axes.Both,
            GreysOut = false,
            Tapped = OpenChallengeScreen,
            Children =
            [
                new Image(new Slab(Palette.Violet)) { Stretch = Axes.Both },
                new Image("icons/trophy", 124) { Anchor = At.Left, Position = new(86, 0) },
                challengeProgress,
                challengeClaimButton,
                nextChallenge,
                noInternetChallenge,
                clock = new Row
                {
                    Dock = At.Right,
                    Position = new(-148, 38),
                    Children = [new Image("icons/clock", 40), timerText],
                },
                shadowImage = new Image(new Plate(Palette.Well.WithAlpha(150), 40))
                {
                    Stretch = Axes.Both,
                    Visible = false,
                    Children = [new Spinner(96)],
                },
                notification = new Badge { Anchor = At.TopRight, Position = new(-18, -10), Visible = false },
            ],
        });
        card.InReadingOrder();
        // Expiry asks for the time instead of building the new day at once, because BuildDayIfDue
        // goes by the last day seen and would still find the old record current.
        Add(new ServerCountdown(timerText, ServerTime.NextMidnight)
        {
            NeedsInternet = true,
            Expired = GameHelper.instance.GetInternetTime,
        });
    }

    private static Image RightIcon(string svg) => new(svg, 112) { Anchor = At.Right, Position = new(-80, 0) };

    private static Node Face(string title, Node detail, Node atRight) => new()
    {
        Stretch = Axes.Both,
        Visible = false,
        Children =
        [
            new Headline(title, 54, Palette.Violet)
            {
                Dock = At.Left,
                Position = new(TextLeft, 38),
                Size = new(460, 62),
                Align = TextAlign.Left,
            },
            detail,
            atRight,
        ],
    };
}

using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>A screen that borrows the card and gives the player a few seconds to choose. Only the tutorial waits.</summary>
public abstract class PowerUpScreen : Component
{
    private const float Seconds = 7;

    private readonly Card card;
    private readonly Image timerWell;
    private readonly Image timerRing;
    private readonly Headline timerText;
    private Lift? borrowedCard;
    private float timer;
    private int shownSecond;

    protected PowerUpScreen(GameController game, Card card, Hue hue, string title, string instruction)
    {
        (Game, this.card) = (game, card);
        (Stretch, Visible) = (Axes.Both, false);
        Scenery = Add(new Node
        {
            Stretch = Axes.Both,
            Alpha = 0,
            Children =
            [
                Backdrop.Node(),
                new Image(new Gradient(hue.Lip.WithAlpha(225), Palette.Well.WithAlpha(140)))
                {
                    FillsWindow = Axes.Both,
                    TakesTaps = true,
                },
                Heading = new Node
                {
                    Stretch = Axes.Both,
                    Children =
                    [
                        new Image(new Glow(hue.Light.WithAlpha(170), 18)) { Position = new(0, 590), Size = new(1080) },
                        new Ribbon(title, 900, hue) { Position = new(0, 850) },
                        new BodyText(instruction, 46) { Position = new(0, -696), Size = new(980, 70), Outline = Palette.Well },
                    ],
                },
                timerWell = new Image(new Well { Color = Palette.Inset })
                {
                    Position = new(0, -838),
                    Size = new(176),
                    Children =
                    [
                        timerRing = new Image(new Border(Palette.Gold.Face, 16)) { Margin = 8, FillMode = FillMode.Ring },
                        timerText = new Headline("", 100) { Gold = true },
                    ],
                },
            ],
        });
    }

    public bool IsOpen { get; private set; }

    protected GameController Game { get; }

    /// <summary>Everything of the screen but the card.</summary>
    protected Node Scenery { get; }

    /// <summary>The screen's title, picture and instruction, which a teaching step keeps in the light.</summary>
    internal Node Heading { get; }

    public void ReturnToMainScreen() => Game.ActiveMainScreen();

    internal void Open()
    {
        Game.ReturnCard();
        (IsOpen, Visible, Scenery.IgnoresTaps, timer, shownSecond) = (true, true, false, Seconds, -1);

        // The tutorial waits for the player, so a countdown there would only run down to a 0 that ends nothing.
        timerWell.Visible = !Game.isTutorial;
        borrowedCard = new(card, this);
        StopTweens();
        Animate().On(Scenery).FadeTo(1, 0.15f);
    }

    internal void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        (IsOpen, Scenery.IgnoresTaps) = (false, true);
        OnClosed();

        // The card stays above the scenery until that has faded, or it would be veiled just as its new mark lands.
        StopTweens();
        Animate().On(Scenery).FadeTo(0, 0.2f).Then(ReturnCard).Call(() => Visible = false);
    }

    internal void ReturnCard() => borrowedCard?.PutBack();

    protected virtual void OnClosed()
    {
    }

    protected override void OnUpdate()
    {
        if (!IsOpen)
        {
            return;
        }

        if (timer >= 0)
        {
            timer -= App.DeltaTime;
            timerRing.Fill = timer / Seconds;
            ShowSecond((int)timer);
        }
        else if (!Game.isTutorial)
        {
            ReturnToMainScreen();
        }
    }

    private void ShowSecond(int second)
    {
        if (second != shownSecond)
        {
            (shownSecond, timerText.Text) = (second, second.ToText());
            timerText.Animate().Bump(1.3f);
        }
    }
}

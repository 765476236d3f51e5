using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The energy bar on screen, with a spark at its tip. It turns to gold while both slots are held.</summary>
internal sealed class EnergyGauge : Image
{
    private const float Length = 490;
    private const float minHandler = -Length / 2;
    private const float maxHandler = Length / 2;

    private readonly Image bar;
    private readonly Image afterglow;
    private readonly Image barFullImage;
    private readonly Image handleBooster;

    // Written once: a unit of energy is completed every few balls.
    private readonly Bead gold = new(Palette.Gold);
    private readonly Bead red = new(Palette.Red);
    private float drainFrom;
    private Tween? drain;
    private Tween? punch;

    public EnergyGauge()
        : base(new Well())
    {
        Size = new(Length + 16, 68);
        Children =
        [
            afterglow = new Image { Size = new(Length, 52), Fill = 0, FillMode = FillMode.Capsule },
            bar = new Image(new Bead(Palette.Teal)) { Size = new(Length, 52), Fill = 0, FillMode = FillMode.Capsule },
            barFullImage = new Image(new Bead(Palette.Gold))
            {
                Size = bar.Size,
                Visible = false,
                Children = [new Headline(ExtraTexts.game_energy_full, 42, Palette.Gold) { MaxWidth = Length - 60 }],
            },
            handleBooster = new Image("icons/sparkle", 76) { Visible = false },
        ];
        barFullImage.Animate().Pulse(1.03f, 0.8f);
    }

    /// <summary>What first shows when a unit of energy is complete or spilt.</summary>
    public static IEnumerable<Node> Foretaste() =>
        [new Image(new Bead(Palette.Gold)) { Size = new(Length, 52) }, new Image(new Bead(Palette.Red)) { Size = new(Length, 52) }];

    public void Show(EnergyBar energy)
    {
        // The bar starts over when a unit is complete or spent; a smaller step back is only rounding.
        if (energy.Shown < bar.Fill - 0.5f)
        {
            Drain(1, gold);
        }

        bar.Fill = energy.Shown;
        barFullImage.Visible = energy.state == FillBarStates.barFull;
        handleBooster.Visible = energy.Shown > 0 && !barFullImage.Visible;
        float side = bar.FillsFromRight ? -1 : 1;
        handleBooster.Position = new(side * float.Lerp(minHandler, maxHandler, bar.Fill), 0);
        handleBooster.Rotation = side * bar.Fill * -720;
    }

    /// <summary>Shows the energy that a wrong tap has cost running out.</summary>
    public void Spill()
    {
        Drain(bar.Fill, red);
        bar.Fill = 0;
        (punch ??= Animate().Punch(new(18, 0), 0.5f)).Replay();
    }

    // The bar itself has to tell the truth at once; what it held runs out behind it.
    private void Drain(float from, Bead bead)
    {
        (afterglow.Picture, afterglow.Fill, drainFrom) = (bead, from, from);
        afterglow.StopTweens();
        (drain ??= afterglow.Animate().Drive(0.45f, progress => afterglow.Fill = drainFrom * (1 - progress), Ease.InOut)).Replay();
    }
}

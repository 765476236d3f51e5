using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>Pick a ball: four of the player's unmarked numbers, of which the one that is tapped gets marked.</summary>
public sealed class PickABallScreen : PowerUpScreen
{
    private readonly Card card;

    public PickABallScreen(GameController game, Card card)
        : base(game, card, Palette.Blue, ExtraTexts.power_up_pick_a_ball, ExtraTexts.power_up_pick_a_ball_instruction)
    {
        this.card = card;
        randomBalls = [.. Enumerable.Range(0, 4).Select(i => new OfferedBall { Position = new((i - 1.5f) * 250, 590) })];
        Scenery.AddRange(randomBalls);
    }

    public IReadOnlyList<OfferedBall> randomBalls { get; }

    public void BallClick(int num)
    {
        Game.pickABallHintCount++;
        Game.MarkByPowerUp(card.Cells.First(cell => cell.Number == num));
        ReturnToMainScreen();
    }

    /// <summary>Opens with the first four of these cells. The card shows where they lie, but takes no taps.</summary>
    internal void Offer(IEnumerable<CardCell> cells)
    {
        Open();
        card.IgnoresTaps = true;
        foreach (var (index, (ball, cell)) in randomBalls.Zip(cells).Index())
        {
            ball.Drop(cell.Number, delay: index * 0.07f);
            ball.Tapped = () => BallClick(cell.Number);
            cell.IsOutlined = true;
        }
    }

    protected override void OnClosed()
    {
        card.IgnoresTaps = false;
        foreach (var cell in card.Cells)
        {
            cell.IsOutlined = cell.IsFlickering;
        }
    }
}

/// <summary>A ball that can be picked.</summary>
public sealed class OfferedBall : Button
{
    private readonly BallFace face = new(226);

    public OfferedBall()
    {
        Size = face.Size;
        Add(face);
    }

    public int Number => face.Number;

    internal void Drop(int number, float delay)
    {
        face.Number = number;
        face.StopTweens();
        face.Animate().OffsetTo(new(0, 220)).FadeTo(0).Delay(delay).FadeTo(1, 0.1f).OffsetTo(Vector2.Zero, 0.55f, Ease.OutBounce);
    }
}

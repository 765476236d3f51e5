using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The stage of a teaching step: darkness, the things lifted above it, a hand and a speech bubble.</summary>
internal sealed class TutorialOverlay : Node
{
    private const float CellHandTurn = 54;
    private const float CellHandScale = 0.7f;
    private static readonly Vector2 CellHandPlace = new(-36, -78);

    private readonly Dimmer darkness = new();
    private readonly Hand tutorialHand = new() { Visible = false };
    private readonly List<Lift> lifted = [];
    private Bubble? currentTutorialBox;

    public TutorialOverlay()
    {
        Stretch = Axes.Both;
        Children = [darkness, tutorialHand];
    }

    /// <summary>Darkens and blocks everything but these nodes.</summary>
    public void Spotlight(params ReadOnlySpan<Node> nodes)
    {
        darkness.IsShown = true;
        foreach (var node in nodes)
        {
            lifted.Add(new(node, this));
        }
    }

    public void PointAt(Node target)
    {
        // Otherwise the next cells of the card would be drawn over the hand.
        target.BringToFront();
        tutorialHand.PointAt(target);
        (tutorialHand.Rotation, tutorialHand.Position, tutorialHand.Scale) = target switch
        {
            // Below the BINGO button the screen ends, so there the hand comes in from the side.
            BingoButton => (70f, new Vector2(170, 0), Vector2.One),

            // On the card a smaller hand lies level in the band between two rows of numbers and taps the cell's
            // lower edge from the side, so that it hides no number.
            CardCell => (CellHandTurn, CellHandPlace, new(CellHandScale)),
            _ => (0, Vector2.Zero, Vector2.One),
        };
    }

    /// <param name="below">Whether the bubble hangs under the target and its hand, instead of standing over it.</param>
    public Bubble Say(string text, Node target, bool below = false)
    {
        // Below, the hand hangs under the target too.
        return currentTutorialBox = Add(new Bubble(text, below, width: 840)).PointAt(target, below ? 150 : 14);
    }

    /// <summary>Ends the step: whatever was lifted goes back to where it came from.</summary>
    public void Clear()
    {
        if (currentTutorialBox is { } bubble)
        {
            (currentTutorialBox, bubble.IgnoresTaps) = (null, true);
            bubble.StopTweens();
            bubble.Animate().ScaleTo(0, 0.12f, Ease.In).Then(bubble.Destroy);
        }

        tutorialHand.Visible = darkness.IsShown = false;
        lifted.ForEach(lift => lift.PutBack());
        lifted.Clear();
    }
}

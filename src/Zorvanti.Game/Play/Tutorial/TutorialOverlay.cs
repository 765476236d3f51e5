using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The stage of a teaching step: darkness, the things lifted above it, a hand and a speech bubble.</summary>
internal sealed class TutorialOverlay : Node
{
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

        // Below the BINGO button the screen ends, so there the hand comes in from the side.
        (tutorialHand.Rotation, tutorialHand.Position) = target is BingoButton ? (70, new(170, 0)) : (0, Vector2.Zero);
    }

    /// <param name="below">Whether the bubble hangs under the target and its hand, instead of standing over it.</param>
    public Bubble Say(string text, Node target, bool below = false)
    {
        float reach = (target.ActualSize.Y / 2) + (below ? 150 : 14);
        var tip = ToLocal(target.WorldPosition) + new Vector2(0, below ? -reach : reach);
        return currentTutorialBox = Add(new Bubble(text, below, width: 840) { Position = tip });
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

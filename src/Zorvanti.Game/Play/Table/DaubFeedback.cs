using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>A word about the last tap on the card. It shows for a second, over the letters, where it hides no number.</summary>
internal sealed class DaubFeedback : Node
{
    public DaubFeedback(string text, Hue hue, bool isPraise)
    {
        Add(new Headline(text, 112, hue) { Gold = isPraise, MaxWidth = 760 });
        var clip = Animate().PopIn(0.22f);
        if (isPraise)
        {
            (Position, Rotation) = (new(150, 0), 5);
            Add(new Sparkles(170) { Scale = new(1.6f, 0.7f) });
        }
        else
        {
            clip.Punch(new(40, 0), 0.6f);
        }

        clip.Delay(0.8f).FadeTo(0, 0.2f).ScaleTo(1.15f, 0.2f).Then(Destroy);
    }
}

namespace Zorvanti.Game.Core.Text;

/// <summary>Put into a container, gives every marked label in it the size of the one that best fit made smallest.</summary>
public sealed class EqualFontSize : Component
{
    protected override void OnStart()
    {
        var marks = Parent!.Descendants().OfType<CompareFontSize>().Where(mark => mark.IsActive);
        List<Label> texts = [.. marks.Select(mark => (Label)mark.Parent!)];
        if (texts.Count > 0)
        {
            StartRoutine(Utilities.WaitFrameFunction(() =>
            {
                float lowestFontSize = texts.Min(text => text.UsedFontSize);
                texts.ForEach(text => text.FontSize = lowestFontSize);
            }));
        }
    }
}

/// <summary>Put into a label, marks it for <see cref="EqualFontSize"/>.</summary>
public sealed class CompareFontSize : Node;

namespace Zorvanti.Engine;

/// <summary>Shows a value from 0 to 1 as a filled bar, with an optional handle riding on its end.</summary>
public class Slider : Node
{
    public Slider(Picture track, Picture fill, float inset)
    {
        Add(new Image(track) { Stretch = Axes.Both });
        Bar = Add(new Image(fill) { Margin = inset, FillMode = FillMode.Capsule, Fill = 0 });
    }

    public Image Bar { get; }

    public Node? Handle
    {
        get;
        init => field = value is null ? null : Bar.Add(value);
    }

    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    protected override void Arrange() => Handle?.Anchor = new(Bar.FillsFromRight ? 1 - Value : Value, 0.5f);
}

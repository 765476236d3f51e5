using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>A level's number, sized to stand in the middle of the experience star.</summary>
public sealed class LevelNumber : BodyText
{
    public LevelNumber(float starSize)
        : base("", MathF.Round(starSize * 0.38f)) =>
        (Size, Position, Outline, MinFontSize) = (new(starSize * 0.56f), new(0, -starSize * 0.04f), Palette.Blue.Lip, 20);

    public int Level
    {
        set => Text = value.ToText();
    }
}

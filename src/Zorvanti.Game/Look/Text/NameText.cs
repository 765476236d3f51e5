namespace Zorvanti.Game.Look;

/// <summary>
/// A name that a player chose, in the form that <see cref="PlayerName"/> gives it. It shrinks to a floor, and what
/// still does not fit is cut at its box, so that no name runs over what lies beside it.
/// </summary>
public sealed class NameText : BodyText
{
    private readonly int longest;

    /// <param name="longest">Letters shown at most, for a box that is narrow for its size.</param>
    public NameText(string? name, float size, int longest = PlayerName.Longest)
        : base(PlayerName.Shown(name, longest), size)
    {
        this.longest = longest;
        MinFontSize = MathF.Min(size, 20);
    }

    public void Show(string? name) => Text = PlayerName.Shown(name, longest);
}

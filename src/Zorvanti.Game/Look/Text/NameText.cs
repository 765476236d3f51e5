using System.Globalization;
using System.Text;

namespace Zorvanti.Game.Look;

/// <summary>
/// A name that a player chose, in the form that <see cref="PlayerName"/> gives it, less the letters that none of the
/// game's fonts has, which would be empty boxes. It shrinks to a floor, and what still does not fit is cut at its box,
/// so that no name runs over what lies beside it.
/// </summary>
public sealed class NameText : BodyText
{
    private readonly int longest;

    /// <param name="longest">Letters shown at most, for a box that is narrow for its size.</param>
    public NameText(string? name, float size, int longest = PlayerName.Longest)
        : base("", size)
    {
        this.longest = longest;
        MinFontSize = MathF.Min(size, 20);
        Show(name);
    }

    public void Show(string? name) => Text = PlayerName.Shown(Drawable(PlayerName.Cleaned(name, longest)), longest);

    private string Drawable(string name)
    {
        if (Style.Font.For(name).CanDraw(name))
        {
            return name;
        }

        var kept = new StringBuilder();
        var letters = StringInfo.GetTextElementEnumerator(name);
        while (letters.MoveNext())
        {
            string letter = letters.GetTextElement();
            kept.Append(Style.Font.For(letter).CanDraw(letter) ? letter : " ");
        }

        return kept.ToString();
    }
}

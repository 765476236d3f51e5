/*
 * Shows whether a bingo can be claimed. The button starts dim and without taps; LightUp turns it
 * on, and Rest stops the beat and the taps.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The claim. It sleeps in violet until a pattern is complete, and then beats in gold.</summary>
public sealed class BingoButton : GameButton
{
    private readonly Image glow = new(Glow.Golden(16)) { Size = new(420), Scale = new(2.4f, 0.8f) };
    private readonly Animator bingoButtonAnim;

    public BingoButton()
        : base(Palette.Violet, "BINGO!", 580, 124)
    {
        (Name, Interactable, GreysOut) = ("bingo", false, false);
        (Caption.FontSize, Caption.Alpha) = (88, 0.6f);
        Insert(0, glow).Visible = false;
        bingoButtonAnim = new(this)
        {
            ["bingo"] = clip => clip.Pulse(1.1f, 0.6f),
            ["rest"] = clip => clip.ScaleTo(1, 0.15f),
        };
    }

    public void LightUp()
    {
        (Hue, Interactable, Caption.Alpha, glow.Visible) = (Palette.Gold, true, 1, true);
        Add(new Sparkles(170, 12) { Scale = new(2, 1) });
        bingoButtonAnim.SetTrigger("bingo");
    }

    /// <summary>
    /// Takes back the taps, the glow and the beat, but leaves the gold hue and the bright caption.
    /// </summary>
    public void Rest()
    {
        Interactable = glow.Visible = false;
        // The pulse can be cut short at a size above 1, so this clip eases the scale back.
        bingoButtonAnim.SetTrigger("rest");
    }
}

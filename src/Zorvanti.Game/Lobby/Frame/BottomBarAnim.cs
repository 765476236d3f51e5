/*
 * Builds one tab from an icon and a label that starts hidden, and plays two clips on them. The bar
 * calls StartAnim on the tab that becomes selected, and CancelAnim on the one selected before it.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>One tab. While it is selected its icon stands raised and its label shows.</summary>
public sealed class BottomBarAnim : Button
{
    public const float Width = 208;

    private const float RestingScale = 0.84f;

    private readonly Headline text;
    private readonly Animator animatorController;

    public BottomBarAnim(Screens page, Node icon)
    {
        Name = NameOf(page);
        Size = new(Width, BottomBarContorller.Height);
        Icon = Add(icon);
        icon.Scale = new(RestingScale);
        text = Add(new Headline(BottomBarTranslate.Label(page), 46, Palette.Violet)
        {
            Size = new(Width + 12, 56),
            Position = new(0, -50),
            Visible = false,
        });
        // Selecting lifts the icon to 70 at full size and lets it drop with a bounce to 48;
        // deselecting returns it to offset 0 and scale 0.84.
        animatorController = new(this)
        {
            ["Bounce"] = clip => clip
                .On(text).PopIn()
                .On(icon).OffsetTo(new(0, 70), 0.14f).ScaleTo(1, 0.14f)
                .Then().OffsetTo(new(0, 48), 0.36f, Ease.OutBounce),
            ["Bounce off"] = clip => clip.On(icon).OffsetTo(Vector2.Zero, 0.18f).ScaleTo(RestingScale, 0.18f),
        };
    }

    public Node Icon { get; }

    public static string NameOf(Screens page) => $"tab_{page.ToString().ToLowerInvariant()}";

    public void StartAnim()
    {
        text.Visible = true;
        animatorController.SetBool("Bounce", true);
    }

    public void CancelAnim()
    {
        animatorController.SetBool("Bounce", false);
        // The label is hidden at once, since "Bounce off" moves only the icon.
        text.Visible = false;
    }
}

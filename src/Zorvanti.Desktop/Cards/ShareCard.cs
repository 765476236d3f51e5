/*
 * Lays out a message, its link and a hint in a dialog, with one button that copies. The
 * constructor joins text and address into the message that Copy later puts on the clipboard. What
 * the labels show is prepared separately, so a change to the display does not alter what is
 * pasted.
 */
using Zorvanti.Game.Core.Text;
using Zorvanti.Game.Look;

namespace Zorvanti.Desktop.Cards;

/// <summary>Shows a message with its link, and copies both to the clipboard.</summary>
public sealed class ShareCard : Dialog
{
    /// <summary>
    /// Kept in reading order. Only the label's text goes through Readable, because a reversed
    /// message would be pasted backwards.
    /// </summary>
    private readonly string message;
    private readonly GameButton copyButton;

    public ShareCard(string text, string address)
        : base(ExtraTexts.share_title, wellHeight: 540, width: 980)
    {
        Name = "share";
        message = $"{text} {address}";
        // True for a link to this very machine, such as one to localhost, and it picks the hint
        // below. An address that is no absolute URI counts as not local.
        bool isLocal = Uri.TryCreate(address, UriKind.Absolute, out var link) && link.IsLoopback;
        AddEmblem("icons/link");
        Content.AddRange(
        [
            new Image(new Slab(Palette.Paper))
            {
                // The text's bottom margin of 140 keeps it clear of the link's box, which reaches
                // 26 + 96 = 122 up from the lower edge.
                Dock = At.Top,
                Position = new(0, -32),
                Size = new(860, 310),
                Children =
                [
                    new BodyText(Readable(text), 48) { Color = Palette.Ink, Margin = new(36, 24, 36, 140) },
                    new Image(new Plate(Palette.Blue.Light.WithAlpha(90), 28))
                    {
                        Dock = At.Bottom,
                        Position = new(0, 26),
                        Size = new(812, 96),
                        Children =
                        [
                            // A long link shrinks before it comes near the box's round ends.
                            new BodyText(address, 36) { Color = Palette.Blue.Lip, Margin = new(44, 14, 44, 14), MinFontSize = 16 },
                        ],
                    },
                ],
            },
            new BodyText(isLocal ? ExtraTexts.share_local_link : ExtraTexts.share_hint, 38)
            {
                Color = Palette.Mist,
                Margin = new(40, 376, 40, 20),
                Wrap = true,
            },
        ]);
        copyButton = Buttons.Add(new GameButton(Palette.Green, ExtraTexts.share_copy, 560)
        {
            Name = "copy",
            Icon = Picture.Svg("glyphs/copy"),
            Tapped = Copy,
        });
    }

    protected override bool IsQueued => false;

    /// <summary>The message comes in reading order, but labels draw from left to right only.</summary>
    private static string Readable(string text) =>
        Languagecontroller.IsRTLLanguage() ? RightToLeft.Reverse(RightToLeft.Prepare(text)) : text;

    /// <summary>
    /// The new colour and caption stay until the card goes; another tap copies the same message
    /// again.
    /// </summary>
    private void Copy()
    {
        App.Get<IClipboard>().Text = message;
        copyButton.Hue = Palette.Teal;
        copyButton.Caption.Text = ExtraTexts.share_copied;
        copyButton.Animate().Bump(1.1f);
        copyButton.Add(new Sparkles(260));
    }
}

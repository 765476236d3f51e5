/*
 * Gives subclasses one shared body for their message: Explain fills Content with a picture on a
 * glow, wrapped text, and a well that holds a caption over an amount.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The form of the dialogs that say something is running short: a picture, a message and what is left.</summary>
public abstract class ShortfallDialog(string title) : Dialog(title, 780)
{
    /// <summary>
    /// Each call adds a whole new set at the same fixed positions, so one call per dialog is
    /// enough. The currency only selects the icon; the amount is shown as passed, so the caller
    /// formats it.
    /// </summary>
    protected void Explain(string picture, string message, string caption, Currency currency, string amount) => Content.AddRange(
    [
        new Image(new Glow(Palette.Violet.Light.WithAlpha(170), 14)) { Position = new(0, 160), Size = new(460) },
        new Image(Picture.Svg(picture)) { Position = new(0, 165), Size = new(512, 400) },
        new BodyText(message, 48) { Position = new(0, -110), Size = new(800, 136), Wrap = true },
        new Image(new Well(36))
        {
            Position = new(0, -278),
            Size = new(620, 164),
            Children =
            [
                new BodyText(caption, 36) { Position = new(0, 46), Size = new(560, 48), Color = Palette.Mist },
                new Amount(Wallet.Icon(currency), amount, 76) { Position = new(0, -26), Label = { MaxWidth = 460 } },
            ],
        },
    ]);
}

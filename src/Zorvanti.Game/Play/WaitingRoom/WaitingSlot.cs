/*
 * Draws one seat, which starts as a pulsing placeholder and becomes a player's card when the
 * waiting room calls Reveal. The avatar and the name share the seat's height through AvatarSize
 * and NameHeight, which work from the slot's size alone. FitSlots can therefore compare grids
 * before any seat exists.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play.WaitingRoom;

/// <summary>One seat of the waiting room: a question mark until its player arrives.</summary>
public sealed class WaitingSlot : Image
{
    private const float Corner = 28;

    private readonly Image placeholder;

    public WaitingSlot(Vector2 size)
        : base(new Plate(Palette.Well.WithAlpha(130), Corner))
    {
        Size = size;
        placeholder = Add(new Image("game/searching", AvatarSize(size)));
        placeholder.Animate().Pulse();
    }

    /// <summary>Null while the seat is empty.</summary>
    public PlayerResultData? Player { get; private set; }

    public static float AvatarSize(Vector2 slot) => MathF.Round(MathF.Min(slot.X * 0.76f, (slot.Y - NameHeight(slot)) * 0.86f));

    public void Reveal(PlayerResultData player)
    {
        // The room reveals the player's own seat at the start, and its first arrival step asks for
        // the same seat again. That second call must end here, or it would destroy the placeholder
        // twice and stack another card.
        if (Player != null)
        {
            return;
        }

        Player = player;
        placeholder.Destroy();
        float nameHeight = NameHeight(Size);
        var avatar = new Avatar(AvatarSize(Size)) { Position = new(0, (nameHeight / 2) - 4) };
        avatar.Show(player);
        var card = Add(new Image(new Slab(player.isUserPlayer ? Palette.Gold : Palette.Dusk, Corner) { Lip = 7, Shadow = false })
        {
            Stretch = Axes.Both,
            Children =
            [
                avatar,
                // In a crowded room the start of a name, readable, is worth more than all of it, tiny.
                new NameText(player.playerNickName, Math.Clamp(nameHeight * 0.5f, 28, 36), longest: (int)(Size.X / 14))
                {
                    Dock = At.Bottom,
                    Position = new(0, 4),
                    Size = new(Size.X - 16, nameHeight),
                    MinFontSize = 12,
                    Color = player.isUserPlayer ? Palette.Ink : Palette.White,
                },
            ],
        });
        card.Animate().PopIn(0.3f);
        Add(new Sparkles(Size.X * 0.55f));
    }

    /// <summary>
    /// The name takes 22% of the height but at least 40. A slot of 216 by 281 gives it 62, which
    /// leaves an avatar of min(164.16, 219 * 0.86) = 164.
    /// </summary>
    private static float NameHeight(Vector2 slot) => MathF.Round(MathF.Max(slot.Y * 0.22f, 40));
}

using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>The free daub: while it is open, a tap marks any cell of the card.</summary>
public sealed class DaubScreen : PowerUpScreen
{
    public DaubScreen(GameController game, Card card)
        : base(game, card, Palette.Pink, ExtraTexts.power_up_free_daub, ExtraTexts.power_up_free_daub_instruction)
    {
        Heading.Add(new Image(PowerUpSlot.PictureOf(PowerUp.FreeDaub)) { Position = new(0, 596), Size = new(270) })
            .Animate().Pulse(1.08f);
        foreach (int side in (int[])[-1, 1])
        {
            Heading.Add(new Image("icons/star", 130) { Position = new(side * 250, 580), Rotation = side * -16 });
            Heading.Add(new Image("icons/star_pink", 84) { Position = new(side * 400, 530), Rotation = side * -32 });
        }
    }
}

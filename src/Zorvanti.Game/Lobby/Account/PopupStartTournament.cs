/*
 * Shows what a tournament is and counts down to the next tournament day, with one button that
 * closes the dialog. All of it is built in the constructor, and the countdown then works on its
 * own through the label it was given.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The dialog "start_tournament": what a tournament is, and the time to the next tournament day.</summary>
public sealed class PopupStartTournament : Dialog
{
    public PopupStartTournament()
        : base(ExtraTexts.tournament_title, wellHeight: 780)
    {
        // Made ahead of the content because it is used twice: as the chip on show, and as the
        // owner of the label that the countdown is handed. Both go into the content, and when the
        // time runs out the countdown calls GetInternetTime.
        var timer = new TimeChip(380, 88) { Name = "tournament_timer", Position = new(0, -314) };
        Content.AddRange(
        [
            new Image(Glow.Golden(14, alpha: 130)) { Size = new(560), Position = new(0, 130) },
            new Image("art/tournament", 460) { Position = new(0, 130) },
            new BodyText(Languagecontroller.tournament_description, 46)
            {
                Size = new(780, 150),
                Position = new(0, -180),
                Wrap = true,
            },
            timer,
            new ServerCountdown(timer.Label, ServerTime.NextTournamentDay)
            {
                ShowsDays = true,
                Expired = GameHelper.instance.GetInternetTime,
            },
        ]);
        Buttons.Add(new GameButton(Palette.Green, ExtraTexts.ok) { Name = "ok", Tapped = ClosePopUp });
    }
}

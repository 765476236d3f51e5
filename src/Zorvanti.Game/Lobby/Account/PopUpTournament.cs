using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The dialog "tournament": a list for the players' rows, which whoever opens it fills.</summary>
public sealed class PopUpTournament : Dialog
{
    public PopUpTournament()
        : base(ExtraTexts.tournament_title, wellHeight: 1040)
    {
        AddEmblem("icons/trophy");
        Content.Add(new ScrollView(Rows) { Margin = new(Top: 8, Bottom: 8) });
        Buttons.Add(new GameButton(Palette.Green, ExtraTexts.ok) { Name = "ok", Tapped = ClosePopUp });
    }

    public Column Rows { get; } = new() { Spacing = 22, Padding = 20 };
}

using Zorvanti.Game.Lobby.LuckyWheel;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The lobby's tournament icon, locked up to its level. No tournament is ever held, so it opens nothing.</summary>
public sealed class TournamentIconLobby : Component
{
    private readonly Node tournamentIcon;
    private readonly Node tournamentIconUnlock;

    public TournamentIconLobby()
    {
        var trophy = Picture.Svg("icons/trophy");
        tournamentIcon = Add(new EntranceButton(Palette.Teal, trophy, ExtraTexts.tournament_title) { Name = "tournament_icon" });
        tournamentIconUnlock = Add(EntranceButton.Locked(trophy, FireStoreData.Instance.tournamentsLevelUnlock + 1));
        Size = tournamentIcon.Size;
    }

    protected override void OnStart()
    {
        tournamentIcon.Visible = GameData.Instance.level > FireStoreData.Instance.tournamentsLevelUnlock;
        tournamentIconUnlock.Visible = !tournamentIcon.Visible;
    }
}

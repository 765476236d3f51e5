/*
 * Shows one tournament player as a row with avatar, name and daub count, green for the user and
 * dusk for the others. The row is filled once from the data passed to the constructor; only the
 * finished flag is worked out later, on start.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>One player's row in the stored tournament.</summary>
public sealed class UserTournament : Component
{
    public UserTournament(PlayersTournamentData playersTournamentData)
    {
        var player = playersTournamentData;
        var hue = player.isUserPlayer ? Palette.Green : Palette.Dusk;
        var avatar = new Avatar(104) { Dock = At.Left, Position = new(24, 0) };
        avatar.Show(player.playerPhoto, player.playerCountryCode, player.isVIP);
        Size = new(836, 124);
        // The name's margins keep it between its neighbours: the avatar ends at 24 + 104 = 128 and
        // the name begins at 156; the chip takes 210 + 24 = 234 from the right, and the name stops
        // at 250.
        Children =
        [
            new Image(new Slab(hue, 32) { Lip = 8 }) { Stretch = Axes.Both },
            avatar,
            new NameText(player.playerNickName, 42)
            {
                Margin = new(Left: 156, Right: 250),
                Align = TextAlign.Left,
                Outline = hue.Lip,
            },
            new Chip(Picture.Svg("game/daub"), player.daubAmount.ToText(), 210, 72) { Dock = At.Right, Position = new(-24, 0) },
        ];
        this.InReadingOrder();
    }

    public bool isTournamentFinished { get; private set; }

    /// <summary>
    /// Checked once, on start. A start of 1,000 and a length of 500 count as finished from 1,501,
    /// not yet at 1,500; without tournament data the result is false.
    /// </summary>
    protected override void OnStart() => isTournamentFinished =
        GameTournament.Instance.tournamentData is { } tournament
        && tournament.timeStartTournament + tournament.tournamentDaysLengthInSec < GameHelper.instance.ServerNow;
}

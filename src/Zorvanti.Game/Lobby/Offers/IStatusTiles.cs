namespace Zorvanti.Game.Lobby.Offers;

/// <summary>A page with tiles for what is redeemed only once: the VIP status and the end of advertisements.</summary>
public interface IStatusTiles
{
    void HideOwnedTiles();
}

using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>What every rating button does.</summary>
internal static class Rating
{
    /// <summary>Starts the rating flow. Whatever comes of it, the player is not asked again.</summary>
    /// <param name="source">The button's name in the analytics event.</param>
    public static void Ask(string source)
    {
        MainMenuController.instance?.RateUsClick();
        GameData.Instance.isRateUs = true;
        EventsManager.LogEventRateUs(source);
    }
}

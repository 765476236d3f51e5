/*
 * Pairs the wheel's controller with its own manager for the level_up and no_ads_available dialogs,
 * which the lobby registers separately for itself.
 */
using Zorvanti.Game.Lobby.Levels;
using Zorvanti.Game.Lobby.LuckyWheel;
using Zorvanti.Game.Lobby.Shop;

namespace Zorvanti.Game.Scenes;

internal static class LuckyWheelScene
{
    public static Node[] Build() =>
    [
        new LuckyWheelController(),
        new PopUpManager(
        [
            new("level_up", () => new PopUpLevelUp()),
            new("no_ads_available", () => new PopUpNoAdsAvailable()),
        ]),
    ];
}

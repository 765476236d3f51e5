/*
 * Pairs the loader's controller with three named dialogs, passed as factories so that PopUpManager
 * decides when to create each.
 */
using Zorvanti.Game.Lobby.Loader;

namespace Zorvanti.Game.Scenes;

internal static class LoaderScene
{
    public static Node[] Build() =>
    [
        new LoaderController(),
        new PopUpManager(
        [
            new("login", () => new PopUpLogin()),
            new("languages", () => new PopUpLanguages()),
            new("no_internet", () => new PopUpNoInternet()),
        ]),
    ];
}

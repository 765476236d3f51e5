using Zorvanti.Game.Look;

namespace Zorvanti.Game.Scenes;

internal static class LobbyScene
{
    public static Node[] Build() =>
    [
        new Logo(860, bounces: true),
        new PopUpManager(
        [
        ]),
    ];
}

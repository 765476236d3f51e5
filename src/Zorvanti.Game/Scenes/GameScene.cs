using Zorvanti.Game.Look;

namespace Zorvanti.Game.Scenes;

internal static class GameScene
{
    public static Node[] Build() =>
    [
        new Logo(860, bounces: true),
        new PopUpManager(
        [
        ]),
    ];
}

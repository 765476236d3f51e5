/*
 * Builds the game scene's nodes, with the controller made first because the finish_game dialog's
 * factory captures that same instance.
 */
using Zorvanti.Game.Play;

namespace Zorvanti.Game.Scenes;

internal static class GameScene
{
    public static Node[] Build()
    {
        var game = new GameController();
        return
        [
            game,
            new PopUpManager(
            [
                new("exit_game", () => new PopUpExitGame()),
                new("finish_game", () => new PopUpFinishGame(game)),
            ]),
        ];
    }
}

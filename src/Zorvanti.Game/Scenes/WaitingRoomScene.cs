/*
 * Builds the waiting room from its controller alone, without a PopUpManager.
 */
using Zorvanti.Game.Play.WaitingRoom;

namespace Zorvanti.Game.Scenes;

internal static class WaitingRoomScene
{
    public static Node[] Build() => [new GameWaitingController()];
}

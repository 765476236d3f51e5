/*
 * Captures the lucky wheel at rest, after a spin, without spins and in its tutorial. The player's
 * spins and tutorial flag are set before the scene opens. TutorialEnd goes on from Tutorial, and
 * Invitation uses the same player but opens the lobby.
 */
using Zorvanti.Game.Lobby.LuckyWheel;

namespace Zorvanti.Gallery.Shots;

/// <summary>The lucky wheel and its tutorial.</summary>
internal static class WheelShots
{
    [Shot("lucky_wheel")]
    public static void Idle(GameDriver game) => game.AsVeteran().Open(SceneIndex.LuckyWheel).Wait(0.4f);

    [Shot("lucky_wheel_prize")]
    public static void Prize(GameDriver game)
    {
        game.AsVeteran().Player.currentUserSpins = 120;
        game.Open(SceneIndex.LuckyWheel);
        // Starting at 1 makes one tap fewer than there are multiples: four entries take three taps
        // to get from the first to the last.
        for (int step = 1; step < GameConsts.MULTIPLE_SPINS_ARRAY.Length; step++)
        {
            game.Tap("plus");
        }

        game.Tap("spin");
        // Relies on the tap having set isStarted already; otherwise the wait would end before the
        // spin.
        game.WaitUntil(() => !game.Get<LuckyWheelController>().isStarted);
        game.Wait(0.3f);
    }

    [Shot("lucky_wheel_empty")]
    public static void Empty(GameDriver game)
    {
        var player = game.AsVeteran().Player;
        player.currentUserSpins = player.videoLuckyWheelAmount = 0;
        game.Open(SceneIndex.LuckyWheel).Wait(0.4f);
    }

    [Shot("lucky_wheel_tutorial")]
    public static void Tutorial(GameDriver game)
    {
        game.AsVeteran(level: 2).Player.isSpinTutorial = true;
        game.Open(SceneIndex.LuckyWheel).Wait(0.4f);
    }

    [Shot("lucky_wheel_tutorial_end")]
    public static void TutorialEnd(GameDriver game)
    {
        Tutorial(game);
        game.Tap("spin");
        // A fixed wait covers the whole spin and what follows it.
        game.Wait(7.5f);
    }

    [Shot("lucky_wheel_invitation")]
    public static void Invitation(GameDriver game)
    {
        game.AsVeteran(level: 2).Player.isSpinTutorial = true;
        game.Open(SceneIndex.Lobby).Wait(0.4f);
    }
}

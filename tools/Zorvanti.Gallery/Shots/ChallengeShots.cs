/*
 * Puts the lobby's daily challenge into chosen states for gallery shots. Tasks and Done both start
 * in Advance, which opens the lobby and sets the progress; they differ only in the third number, 1
 * against 3. Prizes goes on from Tasks, and Claimed from Reward, which goes on from Done, so a
 * change to an early step reaches the later shots.
 */
using Zorvanti.Game.Lobby.Challenges;

namespace Zorvanti.Gallery.Shots;

internal static class ChallengeShots
{
    [Shot("challenges")]
    public static void Tasks(GameDriver game)
    {
        Advance(game, 4, 60, 1);
        TapAndWait(game, "challenge_card");
        game.Tap("challenge_collect_0");
        game.Wait(3.5f);
    }

    [Shot("challenges_prizes")]
    public static void Prizes(GameDriver game)
    {
        Tasks(game);
        TapAndWait(game, "challenge_gifts");
    }

    [Shot("challenges_done")]
    public static void Done(GameDriver game) => Advance(game, 4, 60, 3);

    [Shot("challenges_reward")]
    public static void Reward(GameDriver game)
    {
        Done(game);
        game.Wait(4);
        TapAndWait(game, "challenge_card");
        TapAndWait(game, "challenge_reward");
    }

    [Shot("challenges_claimed")]
    public static void Claimed(GameDriver game)
    {
        Reward(game);
        game.Tap("challenge_claim_all");
        game.Wait(0.9f);
    }

    [Shot("challenges_offline")]
    public static void Offline(GameDriver game)
    {
        game.Web.Mode = NetworkMode.Down;
        game.AsVeteran().Open(SceneIndex.Lobby).Wait(1);
    }

    private static void Advance(GameDriver game, params long[] progress)
    {
        game.AsVeteran().Open(SceneIndex.Lobby).Wait(0.5f);
        game.Player.challengeDay!.challengeProgress = [.. progress];
        // The lobby is already open when the progress is replaced, so the challenge is set once
        // more from the new numbers.
        game.Get<LobbyChallenge>().SetDailyChallenge();
        game.Wait(0.7f);
    }

    private static void TapAndWait(GameDriver game, string name)
    {
        // Waits until the node both exists and can take a tap, since it may still be on its way
        // in.
        game.WaitUntil(() => game.Named(name) is { } node && game.CanTap(node));
        game.Tap(name);
        game.Wait(1);
    }
}

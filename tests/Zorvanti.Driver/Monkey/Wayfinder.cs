/*
 * Plays the game the way a person without a plan would, one tap or bot move at a time.
 * FinishGameFromLobby sets three goals in turn, and for each of them GoOnUntil alternates Step
 * with one frame until the goal is met or time runs out. Step reads the present scene and dialog
 * afresh: the bot plays in the game scene, otherwise a button from WaysOn comes first, then
 * HeadForRoom, then a random control. It remembers no route, so an unexpected dialog is simply
 * handled by the next step.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Look;
using Zorvanti.Game.Play;

namespace Zorvanti.Driver;

/// <summary>A player who, from wherever the game stands, takes the obvious next step towards playing a game to its end.</summary>
/// <param name="tap">Taps a control that is within reach.</param>
internal sealed class Wayfinder(GameDriver game, Random random, Action<Node> tap)
{
    /// <summary>
    /// Counted in game time, as the sum of frame lengths, and anew for each goal of GoOnUntil.
    /// </summary>
    private const float Patience = 1200;

    /// <summary>The most wanted first.</summary>
    private static readonly string[] WaysOn =
    [
        "summary_ok", "play_on", "close_sheet", "try_again", "login_apply", "avatar_ok", "language_ok", "play", "play_vip", "yes",
        "result_collect", "result_collect_extra", "close", "no_thanks", "tutorial_back_button", "back_button", "challenge_back",
    ];

    private readonly Bot bot = new(game) { UsesBoosters = true, ReactionTime = 0.2f };

    public void FinishGameFromLobby()
    {
        GoOnUntil(IsInLobby, "back in the lobby");
        GoOnUntil(() => game.Dialog is PopUpFinishGame, "at the end of a game");
        GoOnUntil(IsInLobby, "back in the lobby after a game");

        bool IsInLobby() => game.App.SceneIndex == SceneIndex.Lobby && !SceneController.instance.IsChanging;
    }

    public void Step()
    {
        if (SceneController.instance.IsChanging || game.App.IsPaused || game.App.SceneIndex == SceneIndex.WaitingRoom)
        {
            return;
        }

        // While the bot finds nothing to do, 19 of 20 steps still end here on average. The
        // twentieth, when Next(20) gives 0, goes on to look for a button in WaysOn.
        if (game.App.SceneIndex == SceneIndex.Game && game.Dialog is null && (bot.Act() || random.Next(20) > 0))
        {
            return;
        }

        var controls = game.Nodes<Node>(game.Dialog)
            .Where(node => node is { TakesTaps: true } and not Button { Interactable: false })
            .ToList();
        // SelectMany follows the order of WaysOn, not of the screen: with "close" and "play_on"
        // both within reach, "play_on" is tapped. Names whose control cannot be tapped are passed
        // over.
        if (WaysOn.SelectMany(name => controls.Where(node => node.Name == name)).FirstOrDefault(game.CanTap) is { } wayOn)
        {
            tap(wayOn);
        }
        else if (game.App.SceneIndex != SceneIndex.Game && !(game.Dialog is null && HeadForRoom()))
        {
            // A tutorial or a reward leaves only the right thing within reach.
            controls.OrderBy(_ => random.Next()).Where(game.CanTap).Take(1).ToList().ForEach(tap);
        }
    }

    private void GoOnUntil(Func<bool> isThere, string where)
    {
        // The goal is tested before the step, so a goal already met costs no tap and no frame.
        for (float spent = 0; !isThere(); spent += App.MaxFrameTime)
        {
            if (spent > Patience)
            {
                throw new TimeoutException($"Stuck: never {where}. {game.Describe()}");
            }

            Step();
            game.Frame(App.MaxFrameTime);
        }
    }

    /// <summary>Makes for a room that the player can pay for, or else for the shop's coins.</summary>
    private bool HeadForRoom()
    {
        if (MainMenuController.instance is not { } lobby)
        {
            return false;
        }

        var rooms = game.Nodes<Room>().Where(IsOpenToPlayer).ToList();
        var page = rooms.Count > 0 ? Screens.Lobby : Screens.Shop;
        // One call makes one tap. On the wrong page that tap is the bottom bar's button, and a
        // later step picks the room or the coins.
        var goal = lobby.CurrentPage != page ? game.Named(BottomBarAnim.NameOf(page))
            : rooms.Count > 0 ? rooms[random.Next(rooms.Count)]
            : game.Named("coins_10k");
        if (goal != null && !game.CanTap(goal) && game.Nodes<ScrollView>().Any(goal.IsWithin))
        {
            game.ScrollTo(goal);
        }

        // Checked again because scrolling may have brought the goal within reach. False lets Step
        // fall back on a random control.
        if (goal is null || !game.CanTap(goal))
        {
            return false;
        }

        tap(goal);
        return true;

        // A room without a fee or without a currency does not match the pattern and is left out. A
        // balance equal to the fee is enough.
        static bool IsOpenToPlayer(Room card) =>
            card.Locks == RoomLocks.None && Stake.FeeOf(card.room) is { Currency: { } currency } fee
            && Wallet.Amount(currency) >= fee.Amount;
    }
}

/*
 * Holds the challenge screen and the reward screen above the lobby and shows at most one of them
 * through its own methods. Open takes the player's current record into Day, which the rows read,
 * and BackToLobby hides everything again behind a fade. While the pages are updated they compare
 * Day with the player's record, and leave by themselves once it has been replaced.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>Covers the lobby with the challenge screen or the reward screen, and leaves when their day is over.</summary>
public sealed class ChallengePages : Component
{
    private readonly ChallengeScreen challengeScreen;
    private readonly RewardAllChallenge rewardScreen;
    /// <summary>
    /// Set from the start of the leaving fade until the next Open, so that leaving happens once.
    /// </summary>
    private bool isLeaving;

    public ChallengePages()
    {
        (Stretch, Visible) = (Axes.Both, false);
        var backdrop = Backdrop.Node();
        // Keeps taps that miss the screens from reaching the lobby underneath.
        backdrop.TakesTaps = true;
        // Turns window pixels into layout units: 68 pixels at a scale of 2 make 34.
        float unsafeBottom = App.Viewport.UnsafeBottom / App.Viewport.Scale;
        Children =
        [
            backdrop,
            new Box(Palette.Violet.Face)
            {
                Anchor = At.Bottom,
                Pivot = At.Top,
                FillsWindow = Axes.X,
                Size = new(0, unsafeBottom),
            },
            challengeScreen = new ChallengeScreen(this) { Visible = false },
            rewardScreen = new RewardAllChallenge(this) { Visible = false },
        ];
    }

    /// <summary>The record on show.</summary>
    public ChallengeDay Day { get; private set; } = new();

    /// <summary>Whether the record on show is still the player's; nothing is paid from one that midnight has replaced.</summary>
    public bool IsCurrent => Day == GameData.Instance.challengeDay;

    public static void BehindFade(Action change)
    {
        // Added before the fade starts, so that the change is already waiting when the fader runs
        // its events.
        FaderMainMenu.instance.faderEvents.Add(change);
        FaderMainMenu.instance.FaderAnim();
    }

    public void Open()
    {
        // Without a record for the day there is nothing to show, and the pages stay closed.
        if (GameData.Instance.challengeDay is { } day)
        {
            (Day, isLeaving) = (day, false);
            challengeScreen.Visible = Visible = true;
        }
    }

    /// <summary>
    /// Takes over the pages' own visibility, so a late call after Close does not bring the reward
    /// screen up.
    /// </summary>
    public void ShowReward() => (challengeScreen.Visible, rewardScreen.Visible) = (false, Visible);

    public void Close() => Visible = challengeScreen.Visible = rewardScreen.Visible = false;

    public void BackToLobby()
    {
        if (!isLeaving)
        {
            isLeaving = true;
            SoundController.instance.Play("click");
            BehindFade(Close);
        }
    }

    protected override void OnUpdate()
    {
        // Stays true on each update until a new Open, so this relies on BackToLobby ignoring
        // repeated calls.
        if (!IsCurrent)
        {
            BackToLobby();
        }
    }
}

/*
 * Shows the level in a star and the experience as a percentage on a bar. ShowSaved copies both
 * from GameData at once, while UpdateXpAnim starts a routine that replays a gain through
 * XpPlayback. The two share the playback field: ShowSaved does nothing while a routine runs, and a
 * new gain stops the one before it. The last level-up of a gain also unlocks rooms and refreshes
 * the wheel entrances in the lobby.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>The header's level bar. It plays gains of experience back, and a tap on it opens the level ladder.</summary>
public sealed class LevelSlider : ClickButton
{
    private const int WheelLevel = 2;
    private const float StarSize = 112;

    private readonly LandingSpot star;
    private readonly LevelNumber levelText;
    private readonly ProgressBar levelFill;
    private Routine? playback;
    /// <summary>
    /// Matches no real percentage, so the first ShowXp writes the caption.
    /// </summary>
    private int shownPercent = -1;

    public LevelSlider()
    {
        (Name, Size) = ("level_bar", new(270, 96));
        Tapped = () => PopUpManager.instance?.OpenLevelPopUp();
        Children =
        [
            levelFill = new ProgressBar(Palette.Green, 206, 64) { Dock = At.Right },
            star = new LandingSpot(GameConsts.XP_ANIM_TAG, Picture.Svg("icons/xp_star"))
            {
                Anchor = At.Left,
                Position = new(48, 4),
                Size = new(StarSize),
                Children = [levelText = new LevelNumber(StarSize)],
            },
        ];
        levelFill.Caption.Margin = new(Left: 36, Right: 12);
        levelFill.Caption.FontSize = 36;
    }

    public void UpdateXpAnim(XpGain gain)
    {
        if (gain.xpToAnim > 0)
        {
            playback?.Stop();
            playback = StartRoutine(XpAnim(gain));
        }
    }

    /// <summary>Shows the player's level and experience as they are, unless a gain is on its way there.</summary>
    public void ShowSaved()
    {
        if (playback is not { IsRunning: true })
        {
            levelText.Level = GameData.Instance.level;
            ShowXp(GameData.Instance.levelXp, GameData.Instance.levelXpMax);
        }
    }

    protected override void OnStart() => ShowSaved();

    private static void UnlockRoom(int levelBefore)
    {
        int level = GameData.Instance.level;
        // Takes the last match in list order: going from level 3 to 6 with rooms at 4 and 6,
        // listed so, only the one at 6 gets the lock animation.
        var opened = GameRooms.Instance.rooms.FindLast(room => levelBefore < room.levelOpen && room.levelOpen <= level);
        if (App.Find<ILobbyPage>() is not { } lobby)
        {
            return;
        }

        if (opened != null)
        {
            opened.isNeedsLockAnim = true;
            lobby.RestartRooms();
        }

        // One gain may carry the player past the wheel's level.
        if (levelBefore < WheelLevel)
        {
            App.FindAll<IWheelEntrance>().ForEach(entrance => entrance.LuckyWheelIconCreator());
        }
    }

    private IEnumerable<Wait> XpAnim(XpGain gain)
    {
        // There is no yield here, so the starting level is shown as soon as the method is called,
        // before the routine's first step. The callback counts up from it.
        int levelBefore = levelText.Level = XpPlayback.LevelBefore(gain);
        return XpPlayback.Play(gain, ShowXp, levelUps =>
        {
            levelText.Level = levelBefore + levelUps;
            star.Bump();
            star.Add(new Sparkles(90));
            // With three entries in levelsMaxXp this holds when levelUps reaches 2, which keeps
            // the rooms from restarting at each level on the way.
            if (levelUps == gain.levelsMaxXp.Count - 1)
            {
                UnlockRoom(levelBefore);
            }
        });
    }

    private void ShowXp(float xp, int maximum)
    {
        levelFill.Value = xp / maximum;

        // A full bar is the next level's empty one, so it never reads 100.
        int percent = Math.Min((int)(xp * 100 / maximum), 99);
        // The caption is rewritten only when the whole percent changes, while the bar itself
        // follows every call.
        if (percent != shownPercent)
        {
            shownPercent = percent;
            levelFill.Caption.Text = $"{percent.ToText()}%";
        }
    }
}

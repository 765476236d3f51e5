/*
 * Plays the celebration for an XP gain with two routines that run side by side. One fills the bar
 * and raises levelOnBar at each level it crosses; the other lets the avatar climb whenever
 * avatarLevel lags behind levelOnBar. Celebrate has to be called before OnStart, which reads the
 * gain to choose between this mode and the plain ladder.
 */
using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

// Level-up mode: the bar fills, and for each level that it crosses the avatar climbs a rung. No tap is taken meanwhile.
public sealed partial class PopUpLevelUp
{
    /// <summary>
    /// In units per second, so a rung of 290 takes about 1.16 seconds.
    /// </summary>
    private const float ClimbSpeed = 250;

    private XpGain? gain;
    private int levelOnBar;
    private LevelUpBurst? burst;

    public void Celebrate(XpGain gain) => this.gain = gain;

    private void LevelUp(XpGain gain)
    {
        BlockInput(true);
        levelOnBar = avatarLevel;
        // From level 4 with three entries in levelsMaxXp the target is 4 + 3 - 1 = 6, which makes
        // two climbs. With one entry there is no climb, and input is released at once.
        StartRoutine(LevelUpAnim(avatarLevel + gain.levelsMaxXp.Count - 1));
        StartRoutine(XpPlayback.Play(gain, ShowXp, _ => Announce(++levelOnBar)));
    }

    private void Announce(int level)
    {
        levelText.Level = level;
        levelStar.Animate().Bump(1.35f, 0.4f);
        // A quick second level replaces the star of the first instead of covering it.
        burst?.Destroy();
        burst = Body.Add(new LevelUpBurst(level) { Position = new(0, 400) });
        Body.Add(new Confetti(120, 1000) { Position = burst.Position });
        SoundController.instance.Play("social_media_reward");
    }

    private IEnumerable<Wait> LevelUpAnim(int lastLevel)
    {
        while (avatarLevel < lastLevel)
        {
            while (levelOnBar == avatarLevel)
            {
                yield return Wait.Frame;
            }

            for (float climbed = 0; climbed < LevelPopUp.Pitch; climbed += ClimbSpeed * App.DeltaTime)
            {
                PlaceAvatar(avatarLevel + Ease.InOut.At(climbed / LevelPopUp.Pitch));
                yield return Wait.Frame;
            }

            // The loop stops short of a full pitch, so this puts the avatar exactly on its rung.
            // The level must rise before Reload, which refills the rungs from avatarLevel and so
            // unlocks the new one; only then can its arrival play.
            PlaceAvatar(++avatarLevel);
            scrollRect.Reload();
            scrollRect.Cells.FirstOrDefault(row => row.Level == avatarLevel)?.PlayArrival();
        }

        BlockInput(false);
        ExitButton.Animate().PopIn();
    }

    private void BlockInput(bool blocked)
    {
        animScreenBlock.Visible = blocked;
        ExitButton.Visible = canClosePopUp = !blocked;
    }
}

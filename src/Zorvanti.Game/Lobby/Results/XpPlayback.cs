namespace Zorvanti.Game.Lobby.Results;

/// <summary>Plays a gain of experience back on a bar, which starts again from empty at every level that it crosses.</summary>
public static class XpPlayback
{
    private const float SecondsPerSegment = 2.5f;

    /// <param name="show">Called every frame with the experience reached and the maximum of its level.</param>
    /// <param name="levelReached">Called at each level-up with the number of level-ups so far.</param>
    public static IEnumerable<Wait> Play(XpGain gain, Action<float, int> show, Action<int> levelReached)
    {
        var maxima = gain.levelsMaxXp;
        float from = gain.lastXp, to = gain.xpToAnim, current = from;
        double start = App.Current.Time;
        for (int levelUps = 0; current < to;)
        {
            current = float.Lerp(from, to, Ease.InOut.At((float)(App.Current.Time - start) / SecondsPerSegment));
            if (levelUps + 1 < maxima.Count && current >= maxima[levelUps])
            {
                to -= maxima[levelUps++];
                (from, current, start) = (0, 0, App.Current.Time);
                levelReached(levelUps);
            }

            show(current, maxima[levelUps]);
            yield return Wait.Frame;
        }
    }

    /// <summary>The player's level before a gain that has just been applied.</summary>
    public static int LevelBefore(XpGain gain) => GameData.Instance.level - gain.levelsMaxXp.Count + 1;
}

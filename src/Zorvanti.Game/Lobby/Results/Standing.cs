using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>One line of a game's result, as far as it is known by now.</summary>
/// <param name="userPlace">Counted from 1.</param>
/// <param name="Prize">Null without a prize place, and while the player is still playing.</param>
public sealed record Standing(PlayerResultData playerResultData, bool isPlaying, int userPlace, Stake? Prize)
{
    /// <summary>Those who have finished, in order; then those who play on and those who quit, both shuffled.</summary>
    /// <param name="isPending">Whether rivals may still be playing. Otherwise everybody is placed.</param>
    public static List<Standing> Of(ResultData record, bool isPending)
    {
        long elapsed = Utilities.GetDateTimeNow().ToUnixTimeSeconds() - record.timeStartGame.ToUnixTimeSeconds();
        var prizes = Stake.PrizesOf(record);
        List<Standing> finished = [], playing = [], quitters = [];

        // A place comes from the record and not from the shuffled list, where a loser could land on a prize.
        foreach (var (position, player) in record.playerResultDatas.Index())
        {
            bool hasFinished = !isPending || player.playTime <= elapsed;
            bool isPlaying = !hasFinished && !player.isUserPlayer;
            var group = hasFinished ? finished : player.isQuit ? quitters : playing;
            group.Add(new(player, isPlaying, position + 1, isPlaying || position >= prizes.Length ? null : prizes[position]));
        }

        playing.Shuffle();
        quitters.Shuffle();
        return [.. finished, .. playing, .. quitters];
    }
}

/*
 * Keeps the recent game records in one list, newest first, and stores them as two lists by kind.
 * Save splits resultsData into the two private lists, which Describe passes to the file; OnLoaded
 * merges them again by descending id. Between those moments the private lists may be out of date,
 * so other code should work with resultsData alone.
 */
namespace Zorvanti.Game.Core.Data;

/// <summary>The records of the last games.</summary>
public sealed class GameResult : SaveableManager<GameResult>, ISaveDataObject
{
    /// <summary>Newest first: the head is the current or the last game.</summary>
    public List<ResultData> resultsData = [];

    // The file keeps the two kinds apart.
    private List<SpecialResultData> specialResult = [];
    private List<RegularResultData> regularResult = [];

    private const float MaxXpFactor = 100;

    public override string SaveId => "data_base_game_result";

    /// <summary>Makes a record the current game, and lets the oldest go when there are too many.</summary>
    public void Add(ResultData record)
    {
        resultsData.Insert(0, record);
        // With 15 records kept, a sixteenth pushes out the last one, which is the oldest.
        while (resultsData.Count > GameConsts.MAX_RESULT_GAME)
        {
            resultsData.RemoveAt(resultsData.Count - 1);
        }
    }

    public override OrderedDictionary<string, object> Save()
    {
        // Both lists must be refilled before the base class saves, or the file would get the
        // records of the previous save or load.
        specialResult = [.. resultsData.OfType<SpecialResultData>()];
        regularResult = [.. resultsData.OfType<RegularResultData>()];
        return base.Save();
    }

    private protected override void Describe(SaveFields fields)
    {
        fields.Entries("data_base_special_results", specialResult, record => record.IsSound());
        fields.Entries("data_base_regular_results", regularResult, record => record.IsSound());
    }

    protected override void OnLoaded(bool isIntact)
    {
        // The file does not hold the order across the two kinds, so it is rebuilt from the ids,
        // which must grow from game to game for the newest to stand first.
        resultsData = [.. specialResult.Concat<ResultData>(regularResult).OrderByDescending(record => record.id)];
        // Done before the counting below, so that a record that cannot be settled does not take
        // one of the 15 places.
        Drop(resultsData, record => !record.CanBeSettled());
        // Collected into a set before anything is dropped, since a lazy Skip would be read while
        // the list shrinks. Of 17 records the last two end up in it.
        var tooOld = resultsData.Skip(GameConsts.MAX_RESULT_GAME).ToHashSet();
        Drop(resultsData, tooOld.Contains);
        foreach (var record in resultsData)
        {
            InRange(record);
        }
    }

    private void InRange(ResultData record)
    {
        Clamp(ref record.playersNum, 0, SaveLimits.MaxCount);
        Clamp(ref record.playerPlace, 0, record.playerResultDatas.Length);
        // Held to the smaller of the two counts, so that each paid place has both a prize and a
        // player: 3 prizes and 2 players allow 2.
        Clamp(ref record.playersPrizeLength, 0, Math.Min(record.PrizeCount, record.playerResultDatas.Length));
        Clamp(ref record.levelXp, 0, SaveLimits.MaxLevelXp);
        Clamp(ref record.xpToDouble, 0, MaxXpFactor);
        // The upper bound is itself a meaningful value, the time of a player who did not finish,
        // and so has to stay allowed.
        Clamp(ref record.userFinishTime, 0, GameConsts.PRIZELESS_PLAYER_TIME);
        Clamp(ref record.lastPlayerFinishTime, 0, GameConsts.PRIZELESS_PLAYER_TIME);
        foreach (var player in record.playerResultDatas)
        {
            Clamp(ref player.playTime, 0, GameConsts.PRIZELESS_PLAYER_TIME);
            Clamp(ref player.xp, 0, SaveLimits.MaxLevelXp);
        }

        switch (record)
        {
            case RegularResultData regular:
                Clamp(regular.prizes, 0, SaveLimits.MaxCoins);
                Clamp(ref regular.entryFee, 0, SaveLimits.MaxCoins);
                Clamp(ref regular.playerPrize, 0, SaveLimits.MaxCoins);
                break;
            case SpecialResultData special:
                // The amounts are objects, so clamping them through this joined sequence changes
                // the record's own prizes, player prize and entry fee.
                foreach (var amount in special.prizes.Append(special.playerPrize).Append(special.entryFee))
                {
                    Clamp(ref amount.amount, 0, SaveLimits.MaxCoins);
                }

                break;
        }
    }
}

namespace Zorvanti.Game.Core.Data;

/// <summary>The records of the last games.</summary>
public sealed class GameResult : SaveableManager<GameResult>, ISaveDataObject
{
    /// <summary>Newest first: the head is the current or the last game.</summary>
    public List<ResultData> resultsData = [];

    // The file keeps the two kinds apart.
    private List<SpecialResultData> specialResult = [];
    private List<RegularResultData> regularResult = [];

    public override string SaveId => "data_base_game_result";

    /// <summary>Makes a record the current game, and lets the oldest go when there are too many.</summary>
    public void Add(ResultData record)
    {
        resultsData.Insert(0, record);
        while (resultsData.Count > GameConsts.MAX_RESULT_GAME)
        {
            resultsData.RemoveAt(resultsData.Count - 1);
        }
    }

    public override OrderedDictionary<string, object> Save()
    {
        specialResult = [.. resultsData.OfType<SpecialResultData>()];
        regularResult = [.. resultsData.OfType<RegularResultData>()];
        return base.Save();
    }

    private protected override void Describe(SaveFields fields)
    {
        fields.Entries("data_base_special_results", specialResult, record => record.IsSound());
        fields.Entries("data_base_regular_results", regularResult, record => record.IsSound());
    }

    protected override void OnLoaded(bool isIntact) =>
        resultsData = [.. specialResult.Concat<ResultData>(regularResult).OrderByDescending(record => record.id)];
}

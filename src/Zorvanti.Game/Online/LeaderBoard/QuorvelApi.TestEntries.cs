namespace Zorvanti.Game.Online.LeaderBoard;

// A developer's switch for trying the service with made-up entries. The game never sets it.
public sealed partial class QuorvelApi
{
    /// <summary>When set, the next frame uploads a random entry of one test player for every country.</summary>
    public bool send;

    public int index { get; private set; } = 110;

    public string GetPlayerIdTest()
    {
        index++;
        return "977";
    }

    private void SendTestEntries()
    {
        foreach (string country in CountryCode.allCountiresCodes)
        {
            int level = Dice.Range(10, 50);
            int coins = level switch
            {
                <= 14 => Dice.Range(5_000, 1_000_000),
                <= 24 => Dice.Range(5_000, 15_000_000),
                <= 39 => Dice.Range(100_000, 180_000_000),
                _ => Dice.Range(200_000, 1_000_000_000),
            };
            bool isVip = Dice.Range(0, level <= 24 ? 4 : 2) == 0;
            var metadata = Profile(UserNamesData.GenerateRandomNameUsers(country), UsersPhotos.GetRandomPhoto(), isVip);
            var entry = Entry(GameConsts.LEADERBOARD_TYPE, GetPlayerIdTest(), level, coins, country, metadata);
            CommonRequest(entry, (answer, _) => LogUpload(answer));
        }
    }
}

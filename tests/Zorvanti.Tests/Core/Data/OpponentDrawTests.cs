/*
 * Checks the random make-up of opponents (country, name, photo) and the tournament table built for
 * the player. The constructor provides very small name lists, so a drawn name can be traced to its
 * list or recognised as generated. The statistical tests collect 20,000 results with Draw and
 * compare a proportion from Share with the expected one.
 */
using System.Text.Json.Nodes;

namespace Zorvanti.Tests.Core.Data;

public class OpponentDrawTests
{
    private readonly BareApp app = new();

    public OpponentDrawTests()
    {
        // One first word and two second words leave only lucky_fox and lucky_owl, each followed by
        // three digits, as possible generated names.
        var lists = new JsonObject { ["first_word"] = new JsonArray("Lucky"), ["second_word"] = new JsonArray("Fox", "Owl") };
        foreach (var language in "EN ES RU PL IL FR DE PT IT".Split(' '))
        {
            lists["username" + language] = new JsonArray(language + "1", language + "2");
        }

        App.Current.Provide(new UserData(lists));
    }

    /// <summary>
    /// "WW" has two letters, so a fifth of the opponents share it. "default" is no such code and
    /// must never be drawn, while the set of drawn countries is the full list in both cases.
    /// </summary>
    [Theory]
    [InlineData("WW", 0.2)]
    [InlineData("default", 0)]
    public void A_fifth_of_opponents_share_a_two_letter_country(string own, double share)
    {
        GameData.Instance.countryCode = own;
        var drawn = Draw(CountryCode.GenerateRandomCountryCode);
        Assert.Equal(share, Share(drawn, country => country == own), tolerance: 0.02);
        Assert.Equal(CountryCode.allCountiresCodes.ToHashSet(), drawn.ToHashSet());
    }

    [Fact]
    public void Names_follow_the_language_of_the_country_or_are_generated()
    {
        var lists = UserNamesData.userData;
        foreach (var (country, list) in new[] { ("JP", lists.usernameEN), ("NL", lists.usernameDE), ("BE", lists.usernameFR) })
        {
            var drawn = Draw(() => UserNamesData.GenerateRandomNameUsers(country));
            // Seven names in ten come from the list chosen for the country, such as the German one
            // for NL; the rest must match the generated pattern.
            Assert.Equal(0.7, Share(drawn, list.Contains), tolerance: 0.02);
            Assert.All(drawn.Except(list), name => Assert.Matches("^lucky_(fox|owl)[0-9]{3}$", name));
        }
    }

    [Fact]
    public void Opponents_wear_the_second_pack_one_time_in_ten_and_never_the_third()
    {
        var first = UsersPhotos.photosListUnlockFirstPack.Length;
        var drawn = Draw(UsersPhotos.GetRandomPhoto);
        // Indexes run through the first pack and on into the second, so this range proves that
        // each photo of both turns up and none beyond them.
        Assert.Equal(Enumerable.Range(0, first + UsersPhotos.photosListUnlockSecondPeck.Length), drawn.Distinct().Order());
        Assert.Equal(0.1, Share(drawn, index => index >= first), tolerance: 0.02);
        // An index outside the array, below or above, falls back to the first photo.
        Assert.All([-1, 1000], index => Assert.Equal(UsersPhotos.totalPhotos[0], UsersPhotos.Photo(index)));
    }

    [Fact]
    public void A_new_tournament_has_the_player_first_among_fifty_and_can_be_saved()
    {
        GameTournament.Instance.CreateNewTournament();
        var made = GameTournament.Instance.tournamentData!;
        Assert.Same(made.playersTournamentDatas[0], Assert.Single(made.playersTournamentDatas, player => player.isUserPlayer));
        Assert.Equal(50, made.playersTournamentDatas.Length);
        // Ten prize rows: the first two carry three amounts each, the others an empty array rather
        // than null.
        Assert.Equal([3, 3, 0, 0, 0, 0, 0, 0, 0, 0], made.tournamentPrizes.Select(row => row.amount.Length));

        app.Saves.SaveData();
        // Starting an app on the same files loads the save, while made still refers to the
        // tournament from before it.
        _ = new BareApp(Game.Platform.Services.Files);
        Assert.Equivalent(made, GameTournament.Instance.tournamentData, strict: true);
    }

    /// <summary>
    /// With 20,000 draws the standard deviation of a 0.7 share is about 0.003, so the tolerance of
    /// 0.02 is some six times that and chance failures are negligible.
    /// </summary>
    private static T[] Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, 20_000).Select(_ => draw())];

    private static double Share<T>(T[] drawn, Func<T, bool> test) => (double)drawn.Count(test) / drawn.Length;
}

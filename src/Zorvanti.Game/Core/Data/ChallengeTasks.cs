namespace Zorvanti.Game.Core.Data;

/// <summary>The kinds of daily task. The numbers are stored in saves and in the configuration.</summary>
public enum ChallengeTasks
{
    Total_daubs = 0,
    Get_XP_points = 1,
    Play_games = 2,
    Total_bingos = 3,
    Win_gold_medals = 4,
    Spin_wheels = 5,
    Use_boosters = 6,
    Win_medals_in_total = 7,
    Use_helpers = 8,
    Invite_friends = 9,
    Total_double_bingos = 10,
    Win_coins = 11,
    Win_games_in_row = 12,
    Watch_videos = 13,
    Get_perfect_daubs = 14,
    Get_great_daubs = 15,
    Buy_coins = 16,
}

/// <summary>The kinds of prize that a daily challenge pays.</summary>
public enum ChallengePrizes
{
    boosters = 0,
    wheels = 1,
    coins = 2,
    red = 3,
    gold = 4,
}

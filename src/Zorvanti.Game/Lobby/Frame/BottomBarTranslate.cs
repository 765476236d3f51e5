/*
 * Maps a page to its translated tab label; the last arm serves Account, and would also catch a
 * page added to Screens without an arm.
 */
namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The labels of the tabs.</summary>
public static class BottomBarTranslate
{
    public static string Label(Screens page) => page switch
    {
        Screens.Shop => Languagecontroller.tabbar_shop,
        Screens.Results => Languagecontroller.tabbar_leaderboard,
        Screens.Lobby => Languagecontroller.tabbar_lobby,
        Screens.Gifts => Languagecontroller.tabbar_gifts,
        _ => Languagecontroller.tabbar_account,
    };
}

namespace Zorvanti.Game.Look;

/// <summary>Opens the web pages that the player asks for, and says so in a line when no browser took one.</summary>
public static class WebPage
{
    public static void Open(string address) => Report(Utilities.OpenURL(address));

    public static void OpenDeveloperPage() => Report(Utilities.OpenDeveloperPage());

    private static void Report(Task<bool> opened) => App.Current.When(opened, static task =>
    {
        if (task is not { IsCompletedSuccessfully: true, Result: true })
        {
            // No page took the window away, so the next minimise is the player's own and brings its advertisement.
            GameHelper.instance.pauseFromAds = false;
            Notice.Show(ExtraTexts.web_page_unavailable);
        }
    });
}

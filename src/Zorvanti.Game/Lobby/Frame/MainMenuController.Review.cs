/*
 * Leads the player to rate the game. RateUsClick opens the store page directly when
 * rateUsViaGooglePlay is set; otherwise it shows the loader and starts two routines in turn, one
 * to request the review info and one to launch the prompt with it. A failure in either ends at the
 * store page.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

// Asking for a rating: the store's own prompt where that is wanted and works, and its page otherwise.
public sealed partial class MainMenuController
{
    public void RateUsClick()
    {
        if (FireStoreData.Instance.rateUsViaGooglePlay)
        {
            OpenStorePage();
            return;
        }

        rateUsLoader.Visible = true;
        AskForAndroidReview();
    }

    public void AskForAndroidReview() => StartRoutine(AskAndroidReview());

    private static void OpenStorePage() => WebPage.Open(GameConsts.ANDROID_GAME_URL);

    private IEnumerable<Wait> AskAndroidReview()
    {
        var request = Services.Review.Request();
        yield return Wait.For(request);
        // A failed or cancelled request, or a null result, takes the else branch.
        if (request is { IsCompletedSuccessfully: true, Result: { } playReviewInfo })
        {
            StartRoutine(ShowAndroidReview(playReviewInfo));
        }
        else
        {
            rateUsLoader.Visible = false;
            OpenStorePage();
        }
    }

    private IEnumerable<Wait> ShowAndroidReview(string playReviewInfo)
    {
        var launch = Services.Review.Launch(playReviewInfo);
        yield return Wait.For(launch);
        // Hidden before the outcome is tested, so the loader goes on success and failure alike.
        rateUsLoader.Visible = false;
        if (launch is not { IsCompletedSuccessfully: true, Result: true })
        {
            OpenStorePage();
        }
    }
}

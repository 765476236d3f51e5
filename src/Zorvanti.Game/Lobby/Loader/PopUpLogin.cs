/*
 * Takes a name and a photo and stores them in GameData when the player confirms. OnStart fills the
 * name step with the stored values, or with random ones before the first login. New names go
 * through ShowName and new photos through SelectPhoto, which keep the controls in line with the
 * value. ApplyClickChanges then either raises applyClick and closes, or hands over to LogIn, which
 * loads the next scene.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Invitations;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>Where a name and an avatar are chosen: at the first start, which leads into the tutorial, and later on.</summary>
public sealed partial class PopUpLogin : Dialog
{
    /// <summary>Raised when a player who is logged in confirms.</summary>
    public readonly Signal applyClick = new();

    /// <summary>
    /// Limits both the typing in the field and a stored name that is shown again.
    /// </summary>
    private const int LongestName = 20;

    /// <summary>
    /// Reaches GameData only in ApplyClickChanges, so closing the dialog drops a photo that was not
    /// confirmed.
    /// </summary>
    private int currentPhotoIndex;

    public void ApplyClickChanges()
    {
        // Needed although applyButton is disabled for an empty name, because submitting the text
        // field calls this method directly.
        if (userNameField.Text is "")
        {
            return;
        }

        var player = GameData.Instance;
        (player.userName, player.userPhoto) = (userNameField.Text, currentPhotoIndex);
        if (player.isUserLogin)
        {
            applyClick.Raise();
            ClosePopUp();
        }
        else
        {
            LogIn(player);
        }
    }

    public void GenerateRandomNameButton() => ShowName(UserNamesData.GenerateRandomNameLoginPopUp());

    public void MainFotoClick() => ShowStep(photoStep);

    public void OkButtonClick() => ShowStep(nameStep);

    public void InputValueChanged(string attemptedVal) => ShowName(Utilities.CleanInput(attemptedVal));

    protected override void OnStart()
    {
        base.OnStart();
        var player = GameData.Instance;
        ShowStep(nameStep);
        if (player.isUserLogin)
        {
            ShowName(PlayerName.Cleaned(player.userName, LongestName));
            SelectPhoto(player.userPhoto);
        }
        else
        {
            canClosePopUp = ExitButton.Visible = false;
            ShowBackground();
            GenerateRandomNameButton();
            SelectPhoto(UsersPhotos.GetRandomPhotoLevel0());
        }
    }

    private static void LogIn(GameData player)
    {
        FireBaseDynamicLink.HandleDynamicLink();
        player.isUserLogin = true;
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventFinishLogin);
        if (!player.isTutorial)
        {
            SceneController.instance.LoadLoader();
            return;
        }

        // The tutorial's record has to be in GameResult before its data is passed on, and both
        // come before the game scene is loaded.
        GameResult.Instance.Add(GameRecords.ForTutorial());
        CalculateGameResultBeforeGame.PassDataToGameResultsBeforeGame();
        player.isPopUpResultOpen = true;
        SceneController.instance.LoadGame();
    }

    private void ShowName(string name)
    {
        userNameField.Text = name;
        applyButton.Interactable = name is not "";
    }

    private void SelectPhoto(int index)
    {
        userPhotoMain.PhotoIndex = userPhotoSecond.PhotoIndex = currentPhotoIndex = index;
        userPhotoSecond.Animate().Bump(1.12f);
        foreach (var cell in cells)
        {
            cell.IsSelected = cell.PhotoIndex == index;
        }
    }

    /// <summary>
    /// Compares by reference, so the step has to be nameStep or photoStep itself; one shows with
    /// its button and title while the other is hidden.
    /// </summary>
    private void ShowStep(Node step)
    {
        nameStep.Visible = applyButton.Visible = step == nameStep;
        photoStep.Visible = selectButton.Visible = step == photoStep;
        Ribbon.Title.Text = step == nameStep
            ? Languagecontroller.login_screen_title
            : Languagecontroller.select_avatar_popup_title;
        step.Animate().FadeTo(0).ScaleTo(0.92f).FadeTo(1, 0.15f).ScaleTo(1, 0.2f);
    }
}

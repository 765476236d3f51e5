/*
 * Lists the languages as rows and writes the choice to GameData only when OK is tapped. OnStart
 * builds the rows and selects the current language; a tap on a row goes through LangSelected,
 * which moves the selection and decides whether OK may be tapped. OkClick stores the choice, has
 * the data loaded again and closes the dialog.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>The choice of language. A change goes through the loader, so that every screen is built anew.</summary>
public sealed class PopUpLanguages : Dialog
{
    private readonly List<LanguageRow> rows = [];
    private readonly GameButton okButton;
    private int currentLangSelected;
    /// <summary>
    /// True while no valid choice is stored, so that the preselected language can be confirmed as
    /// it is.
    /// </summary>
    private bool canClickOnCurrenLang;

    public PopUpLanguages()
        : base(Languagecontroller.language_screen_first_title, wellHeight: 1180, width: 880)
    {
        okButton = Buttons.Add(new GameButton(Palette.Green, Languagecontroller.language_screen_ok_button)
        {
            Name = "language_ok",
            Tapped = OkClick,
        });
    }

    private bool CanConfirm => canClickOnCurrenLang || currentLangSelected != GameData.Instance.currentLang.Index;

    public void LangSelected(int langNum)
    {
        currentLangSelected = langNum;
        rows.ForEach(row => row.IsSelected = row.Language.Index == langNum);
        okButton.Interactable = CanConfirm;
    }

    public void OkClick()
    {
        if (!CanConfirm)
        {
            return;
        }

        // The lookup is by position, so a language's Index has to equal its place in LangObjets.
        GameData.Instance.currentLang = LanguagesData.LangObjets[currentLangSelected];
        GameData.Instance.isLangSelected = true;
        if (LoaderController.instance is { } loader)
        {
            loader.LoadData();
        }
        else
        {
            SceneController.instance.LoadLoader();
        }

        ClosePopUp();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var player = GameData.Instance;
        // A stored choice counts only while its language is still listed; otherwise the player is
        // asked as at a first start.
        player.isLangSelected &= LanguagesData.LangObjets.Any(language => language.Index == player.currentLang.Index);
        canClickOnCurrenLang = !player.isLangSelected;
        if (canClickOnCurrenLang)
        {
            player.currentLang = LanguagesData.LangObjets[Utilities.GetPlayerPhoneSystemLanguage()];
            canClosePopUp = ExitButton.Visible = false;
            Insert(1, new WelcomeBackground());
        }

        // False sorts before true and OrderBy is stable, so the current language comes first and
        // the others keep their order.
        rows.AddRange(LanguagesData.LangObjets
            .OrderBy(language => language.Index != player.currentLang.Index)
            .Select(language => new LanguageRow(language) { Tapped = () => LangSelected(language.Index) }));
        Content.Add(new Column { Position = new(0, 4), Spacing = 22, Children = rows });
        LangSelected(player.currentLang.Index);
    }
}

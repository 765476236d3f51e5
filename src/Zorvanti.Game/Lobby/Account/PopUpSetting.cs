using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The dialog "settings": three switches, the language and the legal pages.</summary>
public sealed partial class PopUpSetting
{
    public static void OpenPrivacyPolicy() => WebPage.Open(GameConsts.PRIVACY_POLICY);

    public static void OpenTermOfUse() => WebPage.Open(GameConsts.TERMS_OF_USE);

    public void OpenLang()
    {
        ClosePopUp();
        PopUpManager.instance?.Show("languages")?.canClosePopUp = true;
    }
}

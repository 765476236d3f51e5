namespace Zorvanti.Game.Lobby.Account;

/// <summary>The dialog "settings": three switches, the language and the legal pages.</summary>
public sealed partial class PopUpSetting
{
    public static void OpenPrivacyPolicy() => Utilities.OpenURL(GameConsts.PRIVACY_POLICY);

    public static void OpenTermOfUse() => Utilities.OpenURL(GameConsts.TERMS_OF_USE);

    public void OpenLang()
    {
        ClosePopUp();
        PopUpManager.instance?.Show("languages")?.canClosePopUp = true;
    }
}

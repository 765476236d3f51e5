using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>The dialog "not_enough_boosters". Yes enters the room anyway; any other way out leads to the booster offer.</summary>
public sealed class NotEnoughBoosters : ShortfallDialog
{
    /// <summary>The card whose entry the reminder interrupted.</summary>
    public Room room = null!;

    public NotEnoughBoosters()
        : base(Languagecontroller.not_enough_booster_popup_title)
    {
        string noText = Languagecontroller.not_enough_booster_popup_button_no;
        string yesText = Languagecontroller.not_enough_booster_popup_button_yes;
        Buttons.Add(new GameButton(Palette.Dusk, noText, 400) { Name = "no", Tapped = ClosePopUp });
        Buttons.Add(new GameButton(Palette.Green, yesText, 400) { Name = "yes", Tapped = YesClick });
    }

    public void YesClick()
    {
        room.PlayRoom(extraBonus: false);

        // An entry that was stopped again has queued a dialog, which has to come out from behind this one.
        if (!SceneController.instance.IsLeaving)
        {
            base.ClosePopUp();
        }
    }

    public override void ClosePopUp()
    {
        if (!IsClosing)
        {
            base.ClosePopUp();
            PopUpManager.instance?.OpenBuyBoostersPopUp();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Explain(
            "art/no_boosters",
            Languagecontroller.not_enough_booster_popup_description,
            Languagecontroller.not_enough_booster_popup_subtitle,
            Currency.Boosters,
            GameData.Instance.hints.ToText());
    }
}

using Zorvanti.Game.Lobby.Results;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Levels;

/// <summary>The level ladder: every level's rewards, higher levels above, with a claim button on those that wait.</summary>
public sealed partial class PopUpLevelUp : Dialog, ILevelUpPopUp, IListSource<LevelPopUp>
{
    private const int LevelsAhead = 20;

    private LevelPrizes prizes = new(0);
    private int maxLevel;
    private int avatarLevel;
    private (int Xp, int Maximum) shownXp;

    private int TopLevel => maxLevel + 3;

    public int GetItemCount() => TopLevel;

    public void SetCell(LevelPopUp cell, int index) => Fill(cell, TopLevel - index);

    public void PrizeCollect(LevelPopUp levelPopUp)
    {
        if (prizes.Claim(levelPopUp.Level, levelPopUp.CollectButton))
        {
            Fill(levelPopUp, levelPopUp.Level);
            levelPopUp.PlayClaim();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var player = GameData.Instance;
        levelText.Level = avatarLevel = gain is null ? player.level : XpPlayback.LevelBefore(gain);

        // Even the largest gain must find its rung.
        maxLevel = Math.Max(Math.Max(avatarLevel - 1, 1) + LevelsAhead, player.level);
        prizes = new(maxLevel);
        scrollRect.Source = this;

        // The list learns its length when it is laid out.
        App.RefreshLayout();
        PlaceAvatar(avatarLevel);
        if (gain is null)
        {
            ShowXp(player.levelXp, player.levelXpMax);
        }
        else
        {
            LevelUp(gain);
        }
    }

    private void Fill(LevelPopUp row, int level) => row.Show(level, prizes.Of(level), avatarLevel);

    private void ShowXp(float xp, int maximum)
    {
        levelXpFill.Value = xp / maximum;
        int whole = (int)MathF.Round(xp, MidpointRounding.ToEven);
        if (shownXp != (whole, maximum))
        {
            shownXp = (whole, maximum);
            levelXpFill.Caption.Text = $"{whole.ToText()}/{maximum.ToText()}";
        }
    }

    // Granting the offer closes this ladder and opens it again in its VIP look.
    private void BecomeVip()
    {
        if (!IsClosing)
        {
            App.Find<IOfferRedeemer>()?.RedeemVip();
            EventsManager.LogEventBuySubscription("level");
        }
    }
}

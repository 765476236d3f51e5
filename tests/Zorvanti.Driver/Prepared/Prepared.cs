using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Driver;

/// <summary>Shortcuts to states that would take a long time to play to.</summary>
public static class Prepared
{
    /// <summary>Does what the loader does, so that any scene can open: the configuration is in, the clock fetched.</summary>
    public static GameDriver StartedUp(this GameDriver game)
    {
        game.App.Enter();
        OfflineData.OfflineMode(new NoLoader());
        AppDataHelper.isInitApp = EventsManager.isReady = true;
        GoogleAdMobController.instance.InitializeAdMob();
        GameHelper.instance.GetInternetTime();
        game.Frame();
        return game;
    }

    /// <summary>A started-up game of a player who is past every tutorial, and for whom no dialog is due.</summary>
    public static GameDriver AsVeteran(this GameDriver game, int level = 7)
    {
        var player = game.StartedUp().Player;
        (player.userName, player.userPhoto, player.countryCode) = ("lucky_otter042", 0, "US");
        (player.coins, player.hints, player.currentUserSpins, player.redTickets, player.goldTickets) = (12_350, 14, 6, 2, 1);
        (player.numOfGames, player.numOfFirstPlace, player.numOfSecondPlace, player.numOfThirdPlace) = (23, 5, 4, 6);
        (player.averageGameTime, player.versionForFeatures) = (80, 1);
        (player.handGameHints, player.gameFlickeringFastAmount) = (4, 0);
        player.isUserLogin = player.isLangSelected = player.isXpTutorialShowed = true;
        player.isHandNotificationShowd = player.isClickedOnBooster = true;
        player.isTutorial = player.isSpinTutorial = false;
        while (player.level < level)
        {
            player.levelRewardsDatas.Add(new() { level = ++player.level, isTaken = true });
            Utilities.CalculateNewMaxLevelXp();
        }

        player.levelXp = player.levelXpMax * 5 / 8;
        AppDataHelper.isEnterToMainMenuBefore = true;
        GameHelper.instance.isNeedToShowDailyPopup = false;
        return game;
    }

    /// <summary>Opens a dialog of the running scene by its id and lets it settle.</summary>
    public static PopUp ShowDialog(this GameDriver game, string id, Action<PopUp>? beforeStart = null)
    {
        game.App.Enter();
        var dialog = PopUpManager.instance?.Show(id) ?? throw new InvalidOperationException($"The scene has no dialog {id}.");
        beforeStart?.Invoke(dialog);
        return game.WaitForDialog(id);
    }

    private sealed class NoLoader : ILoader
    {
        public void FinishLoadingFirestore()
        {
        }

        public void InternetCheck() => throw new InvalidOperationException("The built-in configuration needs no connection.");
    }
}

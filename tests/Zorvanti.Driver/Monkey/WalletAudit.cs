/*
 * Compares the wallet with what it held at the last look and throws when a change has no
 * explanation. BeginRun takes the baseline from the loaded state, and Check gathers the
 * explanations, tests the currencies against them and makes the present state the next baseline. A
 * rise therefore needs its reason in the same look, except for spins and new days, which are kept
 * as credits, and for gifts announced beforehand. CheckCounters separately compares the amounts on
 * screen with the wallet.
 */
using Zorvanti.Game.Lobby.DailyReward;
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Lobby.Shop;
using Zorvanti.Game.Look;

namespace Zorvanti.Driver;

/// <summary>
/// Looks at the wallet after every tap and frame. It may rise only with an offer or with an entitlement that is used up
/// in the same moment, and a claim that can be made once must stay made. It may fall only by a price.
/// </summary>
internal sealed class WalletAudit(GameDriver game)
{
    private const float SecondsForIconsToLand = 4;
    private const int RefillCoins = 100;
    private const int StarterSpins = 3;
    private const int StarterBoosters = 10;
    private const int VideosPerDay = 10;

    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    /// <summary>
    /// Indexed by the currency's number, so the enum's values must run from zero without gaps.
    /// </summary>
    private readonly long[] amounts = new long[Currencies.Length];
    private readonly HashSet<(string What, int Number)> claimed = [];
    private Allowances allowances;
    /// <summary>
    /// The scene in which pushed spins last arrived; its spin counters may lag behind the wallet.
    /// </summary>
    private Node? sceneOfPush;
    private double lastChange;
    /// <summary>
    /// Not reset by BeginRun, because the cloud's list of events goes on through restarts.
    /// </summary>
    private int eventsRead;
    private int pushedSpins;
    private int invitees;
    private int paidInvitees;
    private int paidInviteesAtSave;
    private bool isSpinUnpaid;
    private int unpaidDays;

    private GameData Player => game.Player;

    /// <summary>Takes the loaded state as it is: a crash undoes payments together with their claims.</summary>
    public void BeginRun()
    {
        // A crash undoes payments made since the last save, and they may rightly come again. With
        // three friends paid but only two at the last save, the count goes on from two.
        paidInvitees = paidInviteesAtSave;
        claimed.Clear();
        claimed.UnionWith(Claims().Where(claim => claim.IsMade).Select(claim => claim.Id));
        (allowances, isSpinUnpaid, pushedSpins, lastChange) = (Allowances.Of(Player), false, 0, 0);
        // A daily reward still due in the loaded state has yet to be paid, so it starts as one
        // credit.
        unpaidDays = GameHelper.instance.isNeedToShowDailyPopup ? 1 : 0;
        Array.ForEach(Currencies, currency => amounts[(int)currency] = Wallet.Amount(currency));
    }

    public void Empty(Currency currency)
    {
        Wallet.Add(currency, -Wallet.Amount(currency));
        // Without this the next check would report the fall as unspent.
        amounts[(int)currency] = 0;
    }

    /// <summary>
    /// A negative gift must not eat into another one: after 5 and then -2, 5 spins are still
    /// expected.
    /// </summary>
    public void ExpectSpins(int spins) => pushedSpins += Math.Max(spins, 0);

    public void ExpectInvitee() => invitees++;

    public void NoteSave() => paidInviteesAtSave = paidInvitees;

    /// <param name="tapped">What was tapped just now, if anything.</param>
    public void Check(Node? tapped = null)
    {
        // The right side is read from left to right, so the old allowances are taken before the
        // new ones replace them.
        var (before, now) = (allowances, allowances = Allowances.Of(Player));
        isSpinUnpaid |= now.SpinsUsed > before.SpinsUsed;
        unpaidDays += now.Day != before.Day ? 1 : 0;
        // The single bars make all the Note methods run. With double bars the first explanation
        // would leave later ones unread, and they could then excuse an unrelated rise at the next
        // look.
        bool isExplained = NoteClaims() | NoteInvitees() | now.IsUsedSince(before) | NoteRating(tapped) | IsOffer(tapped);
        foreach (var currency in Currencies)
        {
            var (was, amount) = (amounts[(int)currency], Wallet.Amount(currency));
            Require(amount >= 0, $"{currency} fell to {amount}.");
            if (amount > was && !IsGift(currency, was, amount))
            {
                // A credit is spent only when nothing else explains the rise. It then covers the
                // remaining currencies of this look too, so a reward that brings two currencies
                // costs one credit.
                isExplained = isExplained || UseCredit();
                Require(isExplained, $"{currency} rose from {was} to {amount} for nothing.");
            }

            Require(amount >= was || IsPrice(currency, was - amount, before), $"{currency} fell from {was} to {amount} unspent.");
            lastChange = amount == was ? lastChange : game.App.Time;
            amounts[(int)currency] = amount;
        }
    }

    /// <summary>Pushed spins are not promised to show before the next scene.</summary>
    public void CheckCounters()
    {
        // Shown amounts run behind while icons fly, so the counters are compared only after four
        // quiet seconds with no icon left.
        if (game.App.Time - lastChange < SecondsForIconsToLand || game.App.Find<RewardIcon>() != null)
        {
            return;
        }

        foreach (var counter in game.App.FindAll<CurrencyCounter>())
        {
            long saved = Wallet.Amount(counter.Currency);
            bool isExcused = counter.Currency == Currency.Spins && sceneOfPush == game.App.Scene;
            Require(counter.ShownAmount == saved || isExcused, $"{counter} shows {counter.ShownAmount}, not {saved}.");
        }
    }

    private static void Require(bool holds, FormattableString complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(FormattableString.Invariant(complaint));
        }
    }

    /// <summary>
    /// Climbs from the tapped node through its parents, because a tap may land on something inside
    /// the offer.
    /// </summary>
    private static bool IsOffer(Node? node) => node != null
        && (node is OfferDialog or PopUpSpecialOffers or { Name: "red_ticket_button" }
            || Enum.TryParse<Offer>(node.Name, ignoreCase: true, out _)
            || IsOffer(node.Parent));

    /// <summary>
    /// Lists rewards still open as well as those taken, so that NoteClaims can see one reopen. The
    /// kind in the id keeps game 1, level 1 and page 1 apart.
    /// </summary>
    private IEnumerable<((string What, int Number) Id, bool IsMade)> Claims() =>
    [
        .. GameResult.Instance.resultsData
            .Where(record => record.isPlayerWonPrize || record.isPrizeClaimed)
            .Select(record => (("game", record.id), record.isPrizeClaimed)),
        .. Player.levelRewardsDatas.Select(entry => (("level", entry.level), entry.isTaken)),
        (("page", 1), Player.isFacebookPrizeCollect),
        (("page", 2), Player.isInstagramPrizeCollect),
        (("page", 3), Player.isTikTokPrizeCollect),
    ];

    /// <summary>Answers whether a claim was made since the last look.</summary>
    private bool NoteClaims()
    {
        int known = claimed.Count;
        foreach (var (id, isMade) in Claims())
        {
            if (isMade)
            {
                claimed.Add(id);
            }
            else
            {
                // A claim that drops out of the list is accepted; only one listed as open again
                // fails.
                Require(!claimed.Contains(id), $"The reward for {id.What} {id.Number} can be claimed again.");
            }
        }

        return claimed.Count > known;
    }

    /// <summary>
    /// Adding to the set comes last and succeeds once, so a rating explains a rise only the first
    /// time in a run.
    /// </summary>
    private bool NoteRating(Node? tapped) =>
        tapped?.Name == "rate" && game.App.FindAll<PopUpRateUsWithReward>().Any(tapped.IsWithin) && claimed.Add(("rating", 0));

    private bool NoteInvitees()
    {
        var events = game.Cloud.Events;
        // Reads only the events logged since the last look, so no payment is counted twice here.
        int paid = events.Skip(eventsRead)
            .Where(logged => logged.Name == EventsManager.EventInvitedFriend)
            .Sum(logged => int.Parse(logged[EventsManager.ParameterCount], System.Globalization.CultureInfo.InvariantCulture));
        (eventsRead, paidInvitees) = (events.Count, paidInvitees + paid);
        Require(paidInvitees <= invitees, $"A friend was paid for twice.");
        return paid > 0;
    }

    /// <summary>A spin and a new day pay later than they are noted, and once.</summary>
    private bool UseCredit()
    {
        // A flag and not a count: two spins noted before a payment give one credit.
        if (isSpinUnpaid && game.App.SceneIndex == SceneIndex.LuckyWheel)
        {
            isSpinUnpaid = false;
            return true;
        }

        if (unpaidDays > 0 && game.Dialog is PopUpDailyReward)
        {
            unpaidDays--;
            return true;
        }

        return false;
    }

    /// <summary>A new game's fee, a spin's stake or a booster in play.</summary>
    private bool IsPrice(Currency currency, long fall, Allowances before) => currency switch
    {
        Currency.Spins => allowances.SpinsUsed == before.SpinsUsed + 1,
        Currency.Boosters => Player.isTutorial || (fall == 1 && game.App.SceneIndex == SceneIndex.Game),
        _ => allowances.LastGame != before.LastGame
            && Stake.FeeOf(GameRooms.Instance.rooms[GameRooms.Instance.currentRoomIndex]) is var fee
            && (fee.Currency, fee.Amount) == (currency, fall),
    };

    /// <summary>Pushed spins, and what a beginner is given.</summary>
    private bool IsGift(Currency currency, long was, long amount)
    {
        // A gift may arrive in parts: with 5 spins expected, a rise of 3 leaves 2.
        if (currency == Currency.Spins && amount - was <= pushedSpins)
        {
            (pushedSpins, sceneOfPush) = (pushedSpins - (int)(amount - was), game.App.Scene);
            return true;
        }

        // Matches the amounts before and after, not the difference: coins may go from 24 to
        // exactly 100, but not to 124.
        return (currency, was, amount) switch
        {
            (Currency.Coins, < 25, RefillCoins) => Player.numOfGames < 10,
            (Currency.Spins, 0, StarterSpins) => Player.numOfGames == 0,
            (Currency.Boosters, _, StarterBoosters) => Player.isTutorial,
            _ => false,
        };
    }

    /// <summary>The entitlements that come back with time, and what has been bought.</summary>
    private readonly record struct Allowances(
        (int, int) Day, int SpinsUsed, int Videos, bool HasFreeCoins, int TasksClaimed, ResultData? LastGame)
    {
        public static Allowances Of(GameData player) => new(
            (player.year, player.dayOfYear),
            player.totalSpinsUsed,
            player.videoShopAmount + player.videoLuckyWheelAmount,
            !player.isTookShopFreeCoins,
            player.challengeDay is { } day ? day.isClaimRewards.Append(day.isClaimBigRewards).Count(isClaimed => isClaimed) : 0,
            GameResult.Instance.resultsData.FirstOrDefault());

        /// <summary>
        /// On a new day the videos are measured against the full allowance: going from 1 left to 9
        /// counts as a video used, since 9 is below 10.
        /// </summary>
        public bool IsUsedSince(Allowances before) =>
            (Videos >= 0 && Videos < (Day == before.Day ? before.Videos : VideosPerDay))
            || (before.HasFreeCoins && !HasFreeCoins)
            || TasksClaimed > before.TasksClaimed;
    }
}

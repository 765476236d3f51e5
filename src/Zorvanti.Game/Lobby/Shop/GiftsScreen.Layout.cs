/*
 * Builds the gifts page and keeps hold of the controls that change later. The constructor makes
 * the wheel button and the video card first, then places four blocks from top to bottom: the
 * wheel, two rows of cards and a banner. Small helpers build the repeated shapes. Taps lead to the
 * page's own methods, while ShowVideo and ShowSocialBadges rewrite the kept label, title and
 * badges from the player's data.
 */
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

public sealed partial class GiftsScreen
{
    /// <summary>
    /// The three social badges are separate objects because ShowSocialBadges hides each by its own
    /// collected flag. Their number is the same constant that OpenSocialPage grants.
    /// </summary>
    private readonly SpinsPrize facebookSpinsPrize = new() { Spins = spinRewardSocialMedia };
    private readonly SpinsPrize instagramSpinsPrize = new() { Spins = spinRewardSocialMedia };
    private readonly SpinsPrize tiktokSpinsPrize = new() { Spins = spinRewardSocialMedia };
    /// <summary>
    /// Gets its number in OnStart from FireStoreData, the source that GrantVideoSpins also pays
    /// from.
    /// </summary>
    private readonly SpinsPrize videoPrize = new();
    private readonly GiftCard watchVideoButton;
    private readonly Label watchVideoButtonAmount;
    private readonly WheelButton spinWheelButton;

    public GiftsScreen()
    {
        isNeededToScale = true;
        // Has to be assigned before Children is built, since WheelBlock positions this button and
        // places it in its own list.
        spinWheelButton = new(
            Palette.Green, Languagecontroller.lucky_wheel_spin, new(330, 112), SceneController.instance.LoadLuckyWheel);
        watchVideoButton = new(Palette.Pink, "icons/video", Languagecontroller.gifts_watch_video, ExtraTexts.watch)
        {
            Name = "gifts_video",
            Children = [videoPrize],
            Chosen = WatchVideo,
        };
        // Only the badge's label is kept, so that ShowVideo can write the number of videos left.
        watchVideoButtonAmount = watchVideoButton.Button.Add(new Badge { Anchor = At.TopRight, Position = new(-8, -6) }).Label;

        var invite = new GiftCard(
            Palette.Teal, "icons/invite", Languagecontroller.gifts_invite_friends, Languagecontroller.invite_friends_popup_invite)
        {
            Name = "gifts_invite",
            Chosen = () => PopUpManager.instance?.OpenInviteFriendsPopUp(),
        };
        var rate = new GiftCard(
            Palette.Orange, "icons/rate", Languagecontroller.gifts_rate_us_now, Languagecontroller.rate_us_popup_reward_rateus)
        {
            Name = "gifts_rate",
            Chosen = RateUsClick,
        };

        // Anchored at shares of the height, the blocks spread out on a taller canvas.
        Children =
        [
            WheelBlock(anchor: 0.885f).InReadingOrder(),
            Cards(anchor: 0.627f, watchVideoButton, invite, rate),
            Cards(
                anchor: 0.325f,
                Social("social_friends", Languagecontroller.gifts_facebook, facebookSpinsPrize, OpenFacebookPage),
                Social("social_photos", Languagecontroller.gifts_instagram, instagramSpinsPrize, OpenInstagramPage),
                Social("social_clips", Languagecontroller.gifts_tiktok, tiktokSpinsPrize, OpenTikTokPage)),
            new Banner(Palette.Dusk, "icons/games", ExtraTexts.our_games, ExtraTexts.visit)
            {
                Name = "our_games",
                Anchor = new(0.5f, 0.105f),
                Art = { Size = new(160) },
                Chosen = OpenOurDeveloperPage,
            },
        ];
    }

    /// <summary>
    /// The anchor is a share of the page height; 0.5 centres the row across the width.
    /// </summary>
    private static Row Cards(float anchor, params Node[] cards) =>
        new Row { Anchor = new(0.5f, anchor), Spacing = 26, Children = cards }.InReadingOrder();

    /// <summary>
    /// The icon name serves twice: "social_photos" becomes the card's Name and, with the folder in
    /// front, the picture "icons/social_photos". Changing it changes both.
    /// </summary>
    private static GiftCard Social(string icon, string title, SpinsPrize prize, Action open) =>
        new(Palette.Violet, $"icons/{icon}", title, ExtraTexts.visit) { Name = icon, Children = [prize], Chosen = open };

    /// <summary>
    /// Takes the existing spinWheelButton rather than making one, so LuckyWheelIconCreator
    /// refreshes the same button that is shown here.
    /// </summary>
    private Image WheelBlock(float anchor)
    {
        spinWheelButton.Position = new(300, -56);
        return new(new Slab(Palette.Blue) { RaysFrom = new(0.19f, 0.5f) })
        {
            Anchor = new(0.5f, anchor),
            Size = new(1000, 290),
            Children =
            [
                new Image("packs/spins", 350) { Position = new(-312, 8) },
                new Headline(Languagecontroller.gifts_lucky_wheel, 92, Palette.Blue)
                {
                    Position = new(176, 72),
                    Size = new(580, 112),
                },
                new SpinCount { Position = new(0, -58) },
                spinWheelButton,
            ],
        };
    }
}

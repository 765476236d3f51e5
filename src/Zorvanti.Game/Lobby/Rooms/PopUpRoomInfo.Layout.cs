/*
 * Builds the room dialog in two stages. The constructor makes all three ways of playing, because
 * the room is not known yet; ShowRoom, called from OnStart once room has been set, fills in the
 * title, facts, podium and further places. Those places go below the fixed upper part, and the
 * dialog grows to hold them.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

public sealed partial class PopUpRoomInfo : Dialog
{
    /// <summary>
    /// The height that the facts and the podium take up from the top of the content. The podium's
    /// foot and the start of the list below it are both measured from this, so it has to change
    /// along with their sizes.
    /// </summary>
    private const float FactsAndPodium = 640;
    private const float RowSpacing = 10;

    private readonly GameButton playButton;
    private readonly GameButton playExtraButton;
    private readonly GameButton playExtraSubscription;

    public PopUpRoomInfo()
        : base("", FactsAndPodium)
    {
        string play = Languagecontroller.start_game_popup_play;
        // All three are created here and OnStart decides which are visible. Only play_extra goes
        // by way of an advertisement; the other two enter directly and differ in the bonus they
        // ask for.
        Buttons.AddRange(
        [
            playButton = new GameButton(Palette.Green, play, 410) { Name = "play", Tapped = () => PlayRoom(extraBonus: false) },
            playExtraButton = new GameButton(Palette.Blue, play, 410)
            {
                Name = "play_extra",
                Icon = Picture.Svg("icons/video"),
                Tapped = PlayRoomExtraButton,
                Children = [BonusSticker()],
            },
            playExtraSubscription = new GameButton(Palette.Green, play, 520)
            {
                Name = "play_vip",
                Icon = Picture.Svg("icons/vip"),
                Tapped = () => PlayRoom(extraBonus: true),
                Children = [BonusSticker()],
            },
        ]);
    }

    private static Sticker BonusSticker() => new($"+{FireStoreData.Instance.extraVideoPercentage.ToText()}%", 130)
    {
        Anchor = At.TopRight,
        Position = new(-50, 6),
        Rotation = -8,
    };

    private static Image Fact(string caption, Picture icon, string value) => new(new Well(32))
    {
        Size = new(268, 140),
        Children =
        [
            new BodyText(caption, 32) { Position = new(0, 38), Size = new(240, 42), Color = Palette.Mist },
            new Amount(icon, value, 60) { Position = new(0, -22), Label = { MaxWidth = 170 } },
        ],
    };

    /// <summary>
    /// Reads the room through roomData, so it fails if the opener has not set room. It adds nodes
    /// without removing earlier ones and is meant to run once per dialog.
    /// </summary>
    private void ShowRoom()
    {
        var (fee, prizes) = (Stake.FeeOf(roomData), Stake.PrizesOf(roomData));
        Ribbon.Title.Text = room.roomName;
        AddEmblem(RoomLook.Of(roomData).Motif, 280);
        Content.Add(new Row
        {
            Dock = At.Top,
            Position = new(0, -24),
            Spacing = 16,
            Children =
            [
                Fact(Languagecontroller.start_game_popup_players, Picture.Svg("icons/person"), roomData.numPlayers.ToText()),
                Fact(Languagecontroller.start_game_popup_entry_gems, fee.Icon, fee.Text),
                Fact(Languagecontroller.start_game_popup_hints, Wallet.Icon(Currency.Boosters), roomData.hintsAmount.ToText()),
            ],
        }.InReadingOrder());
        // With the pivot at the bottom, the podium stands 604 units below the top of the content
        // and grows upwards, which leaves 36 units free above the further places.
        Content.Add(new Podium(prizes)
        {
            Anchor = At.Top,
            Pivot = At.Bottom,
            Position = new(0, 36 - FactsAndPodium),
        });
        PlaceCreator([.. RoomRules.FurtherPlaces(prizes)]);
    }

    /// <summary>Makes the dialog taller for the further places. Past four and a half rows they scroll.</summary>
    private void PlaceCreator(List<PlaceRun> runs)
    {
        if (runs.Count == 0)
        {
            return;
        }

        // Two runs add 2 * 86 + 12 = 184 units, enough for 162 of rows and gap plus the bottom
        // margin of 16. From five runs on the growth stays at 4.5 * 86 + 12 = 399.
        var extra = new Vector2(0, (MathF.Min(runs.Count, 4.5f) * (PrizePlace.Height + RowSpacing)) + 12);
        Frame.Size += extra;
        Content.Size += extra;
        var placeParent = new Column { Spacing = RowSpacing, Children = [.. runs.Select(run => new PrizePlace(run))] };
        Content.Add(new ScrollView(placeParent) { Margin = new(Top: FactsAndPodium, Bottom: 16) });
    }
}

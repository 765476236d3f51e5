/*
 * Builds one row of the invitation dialog entirely in its constructor, from a row number and an
 * optional entry. The entry decides the mode and the row number decides the tier; the colour, the
 * caption and the right-hand side follow from those. Mode and tier are fixed from then on, so a
 * friend whose state changes needs a new row. The dialog reads both back to find the waiting
 * rewards and add them up.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Game.Online.Invitations;

/// <summary>
/// The numeric values index the backgrounds list (Free 0, ToCollect 1, Collected 2), so both must
/// keep the same order and length.
/// </summary>
public enum InviteMode
{
    Free,
    ToCollect,
    Collected,
}

/// <summary>A row of the invitation dialog: a friend or a place for one, and the reward that goes with it.</summary>
public sealed class InviteFriend : Image
{
    private static readonly IReadOnlyList<Hue> backgrounds = [Palette.Dusk, Palette.Gold, Palette.Teal];

    /// <param name="row">Counted from 0.</param>
    public InviteFriend(int row, InviteEntry? entry)
    {
        modeIndex = entry is null ? InviteMode.Free : entry.IsRewarded ? InviteMode.Collected : InviteMode.ToCollect;
        // Tiers repeat every five rows, so rows 0 and 5 both bring 500 coins.
        Tier = InviteTier.Of(row);
        var hue = backgrounds[(int)modeIndex];
        bool isCollected = modeIndex == InviteMode.Collected;
        Picture = new Slab(hue, 36) { Lip = 10, RaysFrom = modeIndex == InviteMode.ToCollect ? new(0.1f, 0.5f) : null };
        Size = new(840, 152);
        Node circle = entry is null ? EmptySeat() : new Avatar(120) { PhotoIndex = entry.Friend.PhotoIndex };
        (circle.Anchor, circle.Position) = (At.Left, new(82, 0));
        // Seats are named from 1: row 0 takes the first text, and row 4 takes the last one,
        // formatted with 5. A collected row has no prizes below its name, so its caption is larger
        // and sits at mid-height.
        var caption = entry is null ? new BodyText(SeatName(row + 1), 40) : new NameText(entry.Friend.UserName, isCollected ? 46 : 40);
        (caption.Dock, caption.Position, caption.Size) = (At.Left, new(168, isCollected ? 0 : 38), new(520, 58));
        (caption.Align, caption.Color) = (TextAlign.Left, entry is null ? Palette.White : Palette.Ink);
        Children =
        [
            circle,
            caption,
            isCollected ? new Image("icons/check", 96) { Anchor = At.Right, Position = new(-76, 0) } : PrizeArea(Tier),
        ];
        if (modeIndex == InviteMode.ToCollect)
        {
            Add(new Badge { Anchor = At.TopRight, Position = new(-20, -14) });
        }

        this.InReadingOrder();
    }

    public InviteMode modeIndex { get; }

    public InviteTier Tier { get; }

    private static string SeatName(int number) => (number switch
    {
        1 => Languagecontroller.invite_friends_popup_one,
        2 => Languagecontroller.invite_friends_popup_two,
        3 => Languagecontroller.invite_friends_popup_three,
        _ => Languagecontroller.invite_friends_popup_four_above,
    }).Format(number);

    private static Image EmptySeat() => new(new Well())
    {
        Size = new(120),
        Children = [new Image("icons/invite", 76) { Alpha = 0.8f }],
    };

    private static Row PrizeArea(InviteTier tier) => new()
    {
        Dock = At.Left,
        Position = new(164, -30),
        Spacing = 14,
        Children =
        [
            Prize(Currency.Coins, tier.Coins, 250),
            Prize(Currency.Spins, tier.Spins, 186),
            Prize(tier.Ticket, tier.Tickets, 186),
        ],
    };

    private static Chip Prize(Currency currency, int amount, float width) =>
        new(Wallet.Icon(currency), Utilities.ConvertToShortFormatNum(amount), width, 66);
}

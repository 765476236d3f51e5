/*
 * Builds the fixed parts of the dialog and slides in the rows once they are known. The constructor
 * leaves the column empty and the button hidden without a caption, since both depend on friends
 * who are read later; until then the spinner shows. ShowRows only adds to friendParent, so its
 * caller must have emptied the column first.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Online.Invitations;

public sealed partial class PopUpInviteFriends
{
    private const float ListHeight = 920;
    private const float BannerHeight = 270;

    private readonly Column friendParent;
    private readonly ScrollView list;
    private readonly GameButton collectInviteButton;
    private readonly Spinner waitingLoder;

    public PopUpInviteFriends()
        : base(Languagecontroller.gifts_invite_friends, BannerHeight + ListHeight + 14)
    {
        friendParent = new Column { Spacing = 24, Padding = new(Top: 22, Bottom: 26) };
        Content.AddRange(
        [
            new Image(new Slab(Palette.Blue) { RaysFrom = new(0.2f, 0.5f) })
            {
                Dock = At.Top,
                Size = new(884, BannerHeight - 12),
                Children =
                [
                    new Image(Picture.Svg("art/invite")) { Anchor = At.Left, Position = new(176, 2), Size = new(333, 260) },
                    new BodyText(Languagecontroller.invite_friends_popup_description, 44)
                    {
                        Margin = new(350, 20, 28, 20),
                        Outline = Palette.Blue.Lip,
                        Wrap = true,
                    },
                ],
            },
            list = new ScrollView(friendParent) { Dock = At.Top, Position = new(0, -BannerHeight), Size = new(884, ListHeight) },
            waitingLoder = new Spinner(140) { Position = new(0, -BannerHeight / 2) },
        ]);
        collectInviteButton = Buttons.Add(new GameButton(Palette.Blue, "", 560)
        {
            Name = "collect_invite",
            Visible = false,
            Tapped = CollecInviteClick,
        });
    }

    /// <summary>Slides the rows in, with the list scrolled to the one that matters most.</summary>
    private void ShowRows(List<InviteFriend> rows, InviteFriend focus)
    {
        friendParent.AddRange(rows);
        // The layout has to include the new rows before the distance of the focus row is measured.
        App.RefreshLayout();
        list.JumpTo(list.DistanceOf(focus));
        // The cascade starts four rows above the focus, and each later row waits 0.04 s more, up
        // to eight steps. With the focus at index 10, row 6 and those before it start at once, row
        // 9 after 0.12 s, and row 14 and those after it after 0.32 s. A focus among the first four
        // would give a negative start, which counts as 0.
        int first = rows.IndexOf(focus) - 4;
        for (int i = 0; i < rows.Count; i++)
        {
            (rows[i].Alpha, rows[i].Offset) = (0, new(120, 0));
            rows[i].Animate().Delay(Math.Clamp(i - Math.Max(first, 0), 0, 8) * 0.04f)
                .FadeTo(1, 0.15f).OffsetTo(Vector2.Zero, 0.3f, Ease.OutBack);
        }
    }
}

/*
 * Builds the tab bar: its face, the highlight, one tab for each page, and the markers for Shop and
 * Results. A tap only reports its page through tabTapped; the selection moves later, in
 * ActiveAnim, when the pager reports the change. Tabs and icons are looked up by the number of
 * their page, so they must keep the order of Screens.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

public sealed partial class BottomBarContorller
{
    public readonly Badge shopBadge;
    public readonly Badge notificationResultCircle;
    public readonly Hand notificationResultHand;

    private const float IconSize = 132;

    private readonly BottomBarAnim[] bottomBarAnims;
    private readonly Image highlight;
    private readonly Avatar avatar;

    public BottomBarContorller(Action<Screens> tabTapped)
    {
        (Dock, Stretch, Size, TakesTaps) = (At.Bottom, Axes.X, new(0, Height), true);
        Add(new BarFace(At.Top));

        // Its lower corners lie beyond the screen's edge.
        highlight = Add(new Image(new Slab(Palette.Violet) { Lip = 0 })
        {
            Dock = At.Top,
            Position = new(0, 36),
            Size = new(BottomBarAnim.Width + 36, Height + 80),
        });

        Node[] icons =
        [
            new Image("icons/shop", IconSize),
            new Image("icons/trophy", IconSize),
            new BallFace(IconSize) { Number = 7 },
            new Image("icons/gift", IconSize),
            avatar = new Avatar(IconSize),
        ];
        // Offsets are counted from the Lobby tab, which sits at 0: Shop is two places before it,
        // so -2 * 208 = -416, and Account is at 416.
        bottomBarAnims =
        [
            .. Enum.GetValues<Screens>().Select(page => Add(new BottomBarAnim(page, icons[(int)page])
            {
                Position = new((page - Screens.Lobby) * BottomBarAnim.Width, 0),
                Tapped = () => tabTapped(page),
            })),
        ];

        shopBadge = AddBadge(Screens.Shop, "shop_badge");
        notificationResultCircle = AddBadge(Screens.Results, "results_badge");
        notificationResultHand = bottomBarAnims[(int)Screens.Results].Add(new Hand
        {
            Name = "results_hand",
            Position = new(0, 20),
            Rotation = 180,
            Visible = false,
        });
        this.InReadingOrder();
    }

    /// <summary>
    /// Hangs the badge on the icon, not on the tab, so that it rises and grows with the icon on
    /// selection.
    /// </summary>
    private Badge AddBadge(Screens page, string name) =>
        bottomBarAnims[(int)page].Icon.Add(new Badge { Name = name, Anchor = new(0.98f, 0.92f), Visible = false });
}

/*
 * Builds one list with its empty-board note, the panel that holds the pinned row, and the jump
 * buttons. The recycling list asks this component for its rows through GetItemCount and SetCell,
 * and its drag callbacks control the buttons' fading. Several sizes here also enter the arithmetic
 * of OnScroll, so the two must change together.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Online.LeaderBoard;

public sealed partial class LeaderBoardScroll
{
    /// <summary>
    /// Cells are 132 high, which leaves 24 between rows. OnScroll uses the pitch to find the
    /// player's row: at index 4 its centre lies 8 + 4.5 × 156 = 710 below the top of the unscrolled
    /// list.
    /// </summary>
    private const float RowPitch = 156;
    private const float ListPadding = 8;

    // Between a row's name and its level, where the jump buttons hide nothing.
    private const float JumpX = 290;

    private readonly RecyclingList<LeaderBoardObj> _recyclableScrollRect;
    private readonly Node bgParent;
    private readonly LeaderBoardObj pinnedRow;
    private readonly Node aloneNote;
    private readonly Node jumpButtons;
    private readonly IconButton bottomScroll;

    public LeaderBoardScroll()
    {
        pinnedRow = new LeaderBoardObj { Name = "pinned_row", Anchor = At.Bottom, Position = new(0, 130) };
        // Kept in a field because OnScroll moves it: its Y becomes 311 while the panel shows and
        // 78 otherwise, whatever is given here.
        bottomScroll = new IconButton(Palette.Pink, "glyphs/down", 96)
        {
            Name = "jump_bottom",
            Anchor = At.Bottom,
            Position = new(JumpX, 0),
            Tapped = Bottom,
        };
        var topScroll = new IconButton(Palette.Pink, "glyphs/up", 96)
        {
            Name = "jump_top",
            Anchor = At.Top,
            Position = new(JumpX, -78),
            Tapped = Top,
        };
        Children =
        [
            aloneNote = new Column
            {
                Spacing = 32,
                Position = new(0, -40),
                Children =
                [
                    new Image(Picture.Svg("art/tournament")) { Size = new(700, 546) },
                    new BodyText(ExtraTexts.leaderboard_alone, 46) { Size = new(960, 130), Outline = Palette.Ink },
                ],
            },
            _recyclableScrollRect = new RecyclingList<LeaderBoardObj>(RowPitch, () => new LeaderBoardObj())
            {
                Stretch = Axes.Both,
                Source = this,

                // Enough room below the last row for it to rise clear of the pinned one.
                Padding = new(Top: ListPadding, Bottom: 200),
                DragBegan = OnBeingDrag,
                DragEnded = OnEndDrag,
            },
            bgParent = new Image(new Slab(Palette.Dusk, 48) { Lip = 0, Shadow = false })
            {
                // The panel hangs 60 below the bottom edge, and the inner margin of 60 makes up
                // for it. The pinned row's 130 thus counts from this component's own bottom edge,
                // from which OnScroll measures too.
                Dock = At.Bottom,
                Size = new(1064, 290),
                Position = new(0, -60),
                Children = [new Node { Margin = new(Bottom: 60), Children = [pinnedRow] }],
            },
            jumpButtons = new Node { Stretch = Axes.Both, Children = [topScroll, bottomScroll] }.InReadingOrder(),
        ];
    }
}

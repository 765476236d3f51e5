namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>One list. The player's row is pinned at the bottom for as long as the real one lies further down.</summary>
public sealed partial class LeaderBoardScroll : Component, IListSource<LeaderBoardObj>
{
    private const float PinGap = 130;

    private List<LeaderBoardObject> _contactList = [];
    private int userIndex;
    private Routine? jumpButtonsFade;

    public bool HasRows => _contactList.Count > 0;

    /// <param name="rows">Best first, the player's among them.</param>
    public void InitData(List<LeaderBoardObject> rows)
    {
        _contactList = rows;
        userIndex = rows.FindLastIndex(row => row.isUser);
        pinnedRow.ConfigureCell(rows[userIndex], userIndex);
        aloneNote.Visible = rows is [{ place: 1 }];
        _recyclableScrollRect.Reload();
    }

    public int GetItemCount() => _contactList.Count;

    public void SetCell(LeaderBoardObj cell, int index) => cell.ConfigureCell(_contactList[index], index);

    public void Top() => _recyclableScrollRect.GlideTo(0);

    public void Bottom() => _recyclableScrollRect.GlideTo(_recyclableScrollRect.MaxDistance);

    protected override void OnEnable()
    {
        jumpButtons.Alpha = 0;
        Animate().FadeTo(0).OffsetTo(new(0, -40)).FadeTo(1, 0.2f).OffsetTo(Vector2.Zero, 0.25f);
    }

    protected override void OnUpdate() => jumpButtons.IgnoresTaps = jumpButtons.Alpha <= 0;

    // Every frame, since the window's size moves the pinned row as much as scrolling does.
    protected override void Arrange() => OnScroll();

    private void OnScroll()
    {
        float ownRowFromBottom = ActualSize.Y + _recyclableScrollRect.Distance - ListPadding - ((userIndex + 0.5f) * RowPitch);
        bgParent.Visible = ownRowFromBottom - PinGap <= pinnedRow.Position.Y;
        bottomScroll.Position = bottomScroll.Position with { Y = bgParent.Visible ? 311 : 78 };
    }

    private void OnBeingDrag()
    {
        jumpButtonsFade?.Stop();
        jumpButtons.Alpha = 1;
    }

    private void OnEndDrag() => jumpButtonsFade = StartRoutine(Utilities.FadeOut(jumpButtons, fadeTime: 1, totalTime: 3));
}

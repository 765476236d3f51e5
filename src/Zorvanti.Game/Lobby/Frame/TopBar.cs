using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The header: the level bar, the three counters and, where there are settings to open, a gear.</summary>
public sealed class TopBar : Node
{
    public const float Height = 150;

    /// <param name="levelBar">About 270 x 96 units. Tickets fly to it, so it carries their landing spot.</param>
    public TopBar(Node levelBar, Action? openSettings = null)
    {
        (Dock, Stretch, Size, TakesTaps) = (At.Top, Axes.X, new(0, Height), true);
        LevelBar = levelBar;
        Add(new BarFace(At.Bottom));

        float spare = openSettings is null ? 28 : 0;
        var row = Add(new Row
        {
            Spacing = 16,
            Position = new(0, 2),
            Children =
            [
                levelBar,
                new CounterPill(Currency.Coins, 264 + spare),
                new CounterPill(Currency.Boosters, 178 + spare),
                new CounterPill(Currency.Spins, 178 + spare),
            ],
        });
        if (openSettings != null)
        {
            row.Add(new ClickButton
            {
                Name = "settings_button",
                Size = new(88),
                Tapped = openSettings,
                Children = [new Image("icons/gear", 88)],
            });
        }

        this.InReadingOrder();
    }

    public Node LevelBar { get; }
}

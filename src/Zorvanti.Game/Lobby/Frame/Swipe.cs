/*
 * While the pointer is down the list's position is recorded; after release, each update moves it a
 * tenth of the remaining way to the nearest item.
 */
namespace Zorvanti.Game.Lobby.Frame;

/// <summary>A sideways list that snaps to its nearest item, which stands larger than the others.</summary>
public sealed class Swipe(Node items) : ScrollView(items, Axes.X)
{
    private const float Approach = 0.1f;
    private const float SideScale = 0.8f;

    private float scrollPos;

    protected override void OnUpdate()
    {
        int last = Content.Children.Count - 1;
        if (App.Input.IsPointerDown)
        {
            scrollPos = Progress;
        }

        // With five items a position of 0.6 gives 2.4, so item 2 is chosen and the list settles at
        // 0.5. Math.Max keeps the clamp's bounds valid for an empty list, where last is -1.
        int chosen = Math.Clamp((int)MathF.Round(scrollPos * last), 0, Math.Max(last, 0));
        if (!App.Input.IsPointerDown && last > 0)
        {
            Progress = float.Lerp(Progress, (float)chosen / last, Approach);
        }

        for (int i = 0; i <= last; i++)
        {
            var item = Content.Children[i];
            item.Scale = Vector2.Lerp(item.Scale, new(i == chosen ? 1 : SideScale), Approach);
        }
    }
}

namespace Zorvanti.Game.Look;

/// <summary>
/// Lets a card be laid out once, from left to right, and still start on the right in Hebrew: rows, grids, sideways
/// lists and pages run from the right, and bars fill from there.
/// </summary>
public static class ReadingOrder
{
    /// <summary>
    /// 1 where a line is read from the left, -1 where it is read from the right: for paths that an animation follows,
    /// which mirroring a finished node cannot turn.
    /// </summary>
    public static float Forward => Languagecontroller.IsRTLLanguage() ? -1 : 1;

    /// <summary>
    /// In a right-to-left language, swaps left and right in the placing of a finished node and of all that it holds.
    /// Pictures, texts and the logo are moved, never turned over. A pager's pages keep their own layouts: only their
    /// order turns.
    /// </summary>
    public static T InReadingOrder<T>(this T node)
        where T : Node
    {
        if (Languagecontroller.IsRTLLanguage())
        {
            Mirror(node);
        }

        return node;
    }

    private static void Mirror(Node node)
    {
        (node.Anchor, node.Pivot) = (Opposite(node.Anchor), Opposite(node.Pivot));
        node.Position = node.Position with { X = -node.Position.X };
        if (node is Image image)
        {
            image.FillsFromRight = !image.FillsFromRight;
        }

        switch (node)
        {
            case Avatar or Hand or Logo:
                return;
            case Pager pager:
                pager.Reversed = !pager.Reversed;
                return;
            case Grid grid:
                grid.Reversed = !grid.Reversed;
                break;
            case ScrollView list:
                list.Reversed = !list.Reversed;
                break;
            case Label { Align: not TextAlign.Centre } label:
                label.Align = label.Align == TextAlign.Left ? TextAlign.Right : TextAlign.Left;
                break;
            case Row row:
                row.Reversed = !row.Reversed;
                break;
            case Image { Picture: Slab { RaysFrom: { } from } slab } rayed:
                rayed.Picture = slab with { RaysFrom = Opposite(from) };
                break;
        }

        node.Rotation = -node.Rotation;
        foreach (var child in node.Children)
        {
            Mirror(child);
        }
    }

    private static Vector2 Opposite(Vector2 point) => point with { X = 1 - point.X };
}

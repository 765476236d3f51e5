/*
 * Paints the wheel in two passes around the centre of the box: first the coloured sectors, then
 * the gold seams and pins, which a later sector would otherwise partly cover. Both passes take
 * their angles from Direction, which starts at the left and goes counter-clockwise. It steps by 45
 * degrees whatever the length of the list, so eight pieces fill the circle exactly.
 */
using SkiaSharp;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>All the sectors with a pin between each two, as one picture: only one image has to be turned.</summary>
public sealed record WheelFace(IReadOnlyList<PieceFeatures> Pieces) : Picture
{
    private const float Half = WheelRules.PieceAngle / 2;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var centre = new SKPoint(box.MidX, box.MidY);
        float radius = box.Width / 2;
        for (int i = 0; i < Pieces.Count; i++)
        {
            var hue = Pieces[i].hue;
            using var paint = Brush.Radial(centre, radius, hue.Lip, hue.Face, hue.Face, hue.Light, hue.Face);
            canvas.DrawArc(box, Direction(i) - Half, 2 * Half, useCenter: true, paint);
        }

        using var seam = Brush.Line(Palette.Gold.Light, 6);
        for (int i = 0; i < Pieces.Count; i++)
        {
            // The seam lies half a piece clockwise of the middle: for piece 0 at 180 + 22.5 =
            // 202.5 degrees, its border with piece 7.
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Direction(i) + Half));
            SKPoint Out(float distance) => centre + new SKPoint(cosine * distance, sine * distance);
            canvas.DrawLine(centre, Out(radius), seam);

            var pin = Out(radius - 32);
            var head = SKRect.Create(pin.X - 13, pin.Y - 13, 26, 26);
            canvas.Rounded(head.Shrunk(-3), float.MaxValue, Brush.Solid(Palette.Gold.Lip));
            canvas.Rounded(head, float.MaxValue, Brush.Radial(pin, 13, Palette.White, Palette.Gold.Light, Palette.Gold.Face));
        }
    }

    /// <summary>Where a piece's middle points, in the canvas's clockwise degrees.</summary>
    private static float Direction(int piece) => 180 - (WheelRules.PieceAngle * piece);
}

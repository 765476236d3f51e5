using System.Collections.Immutable;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>The wheel's arithmetic. Angles are degrees, and fall as the wheel turns clockwise.</summary>
public static class WheelRules
{
    public const int OpeningLevel = 2;
    public const int Pieces = 8;
    public const float PieceAngle = 360f / Pieces;

    /// <summary>The wheel's angle at which each piece lies under the pointer.</summary>
    public static readonly ImmutableArray<float> sectorsAngles = [-90, -135, -180, -225, -270, -315, -360, -45];

    /// <summary>How many borders between pieces have passed the pointer, counted from piece 0.</summary>
    public static int BordersPassed(float angle) => (int)MathF.Floor(((sectorsAngles[0] - angle) / PieceAngle) + 0.5f);

    public static int PieceAt(float angle) => ((BordersPassed(angle) % Pieces) + Pieces) % Pieces;

    /// <summary>How much of the turn is done at time <paramref name="t"/>, from 0 to 1. Easing 0 starts at full speed.</summary>
    public static float Progress(int easing, float t) =>
        Math.Clamp(easing == 0 ? 1 - ((1 - t) * (1 - t)) : t * t * t * ((t * ((6 * t) - 15)) + 10), 0, 1);

    /// <summary>The highest multiplier position up to <paramref name="position"/> that the spins pay for, or the first.</summary>
    public static int AffordablePosition(int position, int spins)
    {
        while (position > 0 && spins < GameConsts.MULTIPLE_SPINS_ARRAY[position])
        {
            position--;
        }

        return position;
    }

    public static int ExperienceFor(int percent, int levelXpMax) => (int)MathF.Ceiling((float)levelXpMax * percent / 100);
}

namespace Zorvanti.Game.Look;

/// <summary>A chip with a clock, for a countdown or a date.</summary>
public sealed class TimeChip(float width, float height) : Chip(Picture.Svg("icons/clock"), "", width, height);

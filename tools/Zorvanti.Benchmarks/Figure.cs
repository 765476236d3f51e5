namespace Zorvanti.Benchmarks;

/// <summary>Prints a measurement on one line, beside what it is held against.</summary>
internal static class Figure
{
    public static void Print(string name, double value, string unit) => Console.WriteLine(Line(name, value, unit));

    /// <summary>A figure whose aim is a limit in its own unit.</summary>
    public static void AtMost(string name, double value, string unit, double limit) =>
        Console.WriteLine($"{Line(name, value, unit)}aim {limit.ToText("0.##")} {unit}: {Verdict(value <= limit)}");

    /// <summary>A figure whose aim is a multiple of a yardstick from the same run.</summary>
    public static void Against(string name, double value, string unit, double yardstick, double times) => Console.WriteLine(
        $"{Line(name, value, unit)}{(value / yardstick).ToText("F2")} x {yardstick.ToText("F2")} {unit}, "
        + $"aim {times.ToText()} x: {Verdict(value <= yardstick * times)}");

    private static string Line(string name, double value, string unit) => $"{name,-52}{value.ToText("0.##"),9} {unit,-8}";

    private static string Verdict(bool met) => met ? "met" : "MISSED";
}

namespace RibbonRoom.Tools;

/// <summary>One line of the benchmark's table: a measured figure and the most that it may be, if anything bounds it.</summary>
internal sealed record Reading(string Work, double Measured, double? Limit, string Unit, string? Remark = null)
{
    public bool Holds => Measured <= (Limit ?? double.PositiveInfinity);

    /// <summary>The machine's drawing floor in milliseconds, which a frame is also given as a multiple of.</summary>
    public double? Floor { get; init; }

    /// <summary>The time of a frame, in milliseconds, and the machine's drawing floor measured alongside.</summary>
    public static Reading Frame(string work, double milliseconds, double limit, double floor, string? remark = null) =>
        new(work, milliseconds, limit, "ms", remark) { Floor = floor };

    /// <summary>The value that a share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)double.Ceiling(samples.Count * share) - 1);

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);

    public override string ToString()
    {
        var multiple = Floor is { } floor ? $"{Measured / floor:0.#}× floor" : null;
        var remarks = string.Join(", ", new[] { Remark, multiple }.OfType<string>());
        var measured = $"{Measured:0.#} {Unit}{(remarks == "" ? "" : $" ({remarks})")}";
        return Limit is { } limit
            ? $"| {Work} | {limit} {Unit} | {measured} | {(Holds ? "yes" : "NO")} |"
            : $"| {Work} | – | {measured} | – |";
    }
}

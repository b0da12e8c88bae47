namespace RibbonRoom.Tools;

/// <summary>One line of the benchmark's table: a measured figure and the most that it may be.</summary>
internal sealed record Reading(string Work, double Measured, double Limit, string Unit, string? Remark = null)
{
    public bool Holds => Measured <= Limit;

    /// <summary>The value that a share of the samples does not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)double.Ceiling(samples.Count * share) - 1);

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);

    public override string ToString() =>
        $"| {Work} | {Limit} {Unit} | {Measured:0.#} {Unit}{(Remark is null ? "" : $" ({Remark})")} | {(Holds ? "yes" : "NO")} |";
}

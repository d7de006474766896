using System.Text.Json.Serialization;
using Duskward.Rules.Quests;

namespace Duskward.Server.Quests;

/// <summary>The progress of one counted mission. The client does the counting and reports absolute values.</summary>
public sealed class MissionRecord
{
    /// <summary>Beyond any honest count, and far enough from the limit of 32 bits that the client can add to it.</summary>
    const int MaxValue = 100_000_000;

    public int Value { get; set; }

    public bool Claimed { get; set; }

    /// <summary>How far a report may still raise the count: what the server has seen, or what the time since allows.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public double Allowance { get; set; }

    /// <summary>When <see cref="Allowance"/> was last topped up by the clock; null before the first report.</summary>
    public DateTime? Checked { get; set; }

    /// <summary>Takes a report without ever going back or past the target.</summary>
    internal void Advance(int value, int target) => Value = Math.Max(Value, Math.Min(value, target));

    /// <summary>The rows and values of a report, which must name at least one mission.</summary>
    internal static IEnumerable<(TRow Row, int Value)> ReadReports<TRow>(
        IReadOnlyList<MissionReport> reports,
        KeyedTable<int, TRow> table
    )
        where TRow : class
    {
        Refusal.Unless(reports.Count > 0, ErrorCode.BadRequest);
        return reports.Select(report =>
            (table.Row(report.Id), report.Value <= MaxValue ? report.Value : throw Refusal.BadRequest())
        );
    }
}

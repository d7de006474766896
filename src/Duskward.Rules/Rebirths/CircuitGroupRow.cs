namespace Duskward.Rules.Rebirths;

/// <summary>A board of circuits. <c>circuit_slot[k - 1]</c> is where circuit k is drawn, or 0 when there is none.</summary>
public sealed record CircuitGroupRow(
    int circuitgroup_id,
    int circuitgroup_tier,
    int circuitgroup_grade,
    int[] circuit_slot,
    int rewardstatid_01,
    int rewardstatvalue_01,
    int rewardstatid_02,
    int rewardstatvalue_02
)
{
    public const int SLOT_COUNT = 9;

    /// <summary>The numbers of the circuits on this board.</summary>
    public IEnumerable<int> Circuits => Enumerable.Range(1, SLOT_COUNT).Where(number => circuit_slot[number - 1] > 0);

    public static CircuitGroupRow Read(RowReader row) =>
        new(
            row.Int(nameof(circuitgroup_id)),
            row.Int(nameof(circuitgroup_tier)),
            row.Int(nameof(circuitgroup_grade)),
            row.Repeat(SLOT_COUNT, (cell, n) => cell.Int($"slot{n}")),
            row.Int(nameof(rewardstatid_01)),
            row.Int(nameof(rewardstatvalue_01)),
            row.Int(nameof(rewardstatid_02)),
            row.Int(nameof(rewardstatvalue_02))
        );
}

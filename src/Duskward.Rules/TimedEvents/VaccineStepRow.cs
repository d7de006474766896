namespace Duskward.Rules.TimedEvents;

/// <summary>A step of the vaccine event, with <c>vaccinecount</c> slots to open; its alpha vaccine pays the <c>Extras</c>.</summary>
public sealed record VaccineStepRow(
    int stepid,
    int vaccinecount,
    int req_vcticket,
    string normal_rw_probabilityId,
    int alpharate,
    string alpha_rw_probabilityId,
    RewardLine[] Extras
)
{
    public static VaccineStepRow Read(RowReader row) =>
        new(
            row.Int(nameof(stepid)),
            row.Int(nameof(vaccinecount)),
            row.Int(nameof(req_vcticket)),
            row.Text(nameof(normal_rw_probabilityId)),
            row.Int(nameof(alpharate)),
            row.Text(nameof(alpha_rw_probabilityId)),
            row.Repeat(
                4,
                (cells, n) =>
                    cells.Reward($"extra{n:00}_rewardType", $"extra{n:00}_rewardID", $"extra{n:00}_rewardValue")
            )
        );
}

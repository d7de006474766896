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
        new(row.Int(), row.Int(), row.Int(), row.Text(), row.Int(), row.Text(), row.Repeat(4, SharedColumns.Reward));
}

namespace Duskward.Rules.Rewards;

/// <summary>A box; <c>reward_group_01</c> is the probability reward that it holds.</summary>
public sealed record BoxRow(
    string BoxID,
    string Box_Res,
    string Box_Language,
    int Box_type,
    int Tier,
    int Grade,
    int reward_group_01,
    int show
)
{
    /// <summary>The player chooses one of its rewards.</summary>
    public bool IsSelectBox => Box_type == 1;

    /// <summary>It is listed in the inventory, even when none is held.</summary>
    public bool IsShown => show == 1;

    public static BoxRow Read(RowReader row) =>
        new(
            row.Text(nameof(BoxID)),
            row.Text(nameof(Box_Res)),
            row.Text(nameof(Box_Language)),
            row.Int(nameof(Box_type)),
            row.Int(nameof(Tier)),
            row.Int(nameof(Grade)),
            row.Int(nameof(reward_group_01)),
            row.Int(nameof(show))
        );
}

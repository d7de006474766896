/*
 * Reports the ad buffs and starts them, working from two records in the account: when each buff
 * ends and how often it was started today. Loading describes every row of the buff table, while
 * starting answers with the started buff alone.
 */
using Duskward.Rules.Buffs;

namespace Duskward.Server.Buffs;

/// <summary>Listing and starting the timed boosts that an ad pays for.</summary>
static class BuffPaths
{
    static readonly TimeSpan Duration = TimeSpan.FromHours(4);

    public static IReadOnlyList<BuffState> DescribeAll(Account account) =>
        [.. account.Tables.AdBuffs.Select(row => Describe(account, row))];

    [GamePath("buff/get")]
    public static BuffList Load(Request request, Account account) => new() { Buffs = DescribeAll(account) };

    [GamePath("buff/set")]
    public static BuffList Start(Request request, Account account, BuffStart body)
    {
        AdBuffRow row = request.Tables.AdBuffs.Row(body.Id);
        AdBuffs buffs = account.Buffs;
        int starts = buffs.StartsToday.GetValueOrDefault(row.id);
        // Both checks come before any change. With a maxcount of 3, starts of 0, 1 and 2 pass and
        // 3 is refused; the first start leaves Remain at 2.
        Refusal.Unless(!AdBuffs.IsRunning(account, row.id, request.Now), ErrorCode.AlreadyActive);
        Refusal.Unless(starts < row.maxcount, ErrorCode.NoUsesLeft);
        buffs.StartsToday[row.id] = starts + 1;
        buffs.Ends[row.id] = request.Now + Duration;
        return new() { Buffs = [Describe(account, row)] };
    }

    static BuffState Describe(Account account, AdBuffRow row) =>
        new()
        {
            Id = row.id,
            Remain = row.maxcount - account.Buffs.StartsToday.GetValueOrDefault(row.id),
            TExpired = account.Buffs.Ends.GetValueOrDefault(row.id, Records.Never),
            TReset = account.Calendar.LastReset,
        };
}

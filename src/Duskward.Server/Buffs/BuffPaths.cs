using Duskward.Rules.Buffs;

namespace Duskward.Server.Buffs;

/// <summary>Listing and starting the timed boosts that an ad pays for.</summary>
static class BuffPaths
{
    static readonly TimeSpan Duration = TimeSpan.FromHours(4);

    public static IEnumerable<object> DescribeAll(Account account) =>
        account.Tables.AdBuffs.Select(row => Describe(account, row));

    [GamePath("buff/get")]
    static object Load(Request request, Account account) => new { buff = DescribeAll(account) };

    [GamePath("buff/set")]
    static object Start(Request request, Account account)
    {
        AdBuffRow row = request.Body["id"].Row(request.Tables.AdBuffs);
        AdBuffs buffs = account.Buffs;
        int starts = buffs.StartsToday.GetValueOrDefault(row.id);
        Refusal.Unless(!buffs.IsRunning(row.id, request.Now), ErrorCode.AlreadyActive);
        Refusal.Unless(starts < row.maxcount, ErrorCode.NoUsesLeft);
        buffs.StartsToday[row.id] = starts + 1;
        buffs.Ends[row.id] = request.Now + Duration;
        return new { buff = new[] { Describe(account, row) } };
    }

    static object Describe(Account account, AdBuffRow row) =>
        new
        {
            row.id,
            remain = row.maxcount - account.Buffs.StartsToday.GetValueOrDefault(row.id),
            tExpired = account.Buffs.Ends.GetValueOrDefault(row.id, Records.Never),
            tReset = account.Calendar.LastReset,
        };
}

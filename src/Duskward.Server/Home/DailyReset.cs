/*
 * Turns an account's day at most once per UTC date, so HomePaths can call it on each load or
 * reset: a repeat on the same date, or under a clock set back, returns before anything changes.
 */
using Duskward.Rules.Dungeons;
using Duskward.Rules.Shop;
using Duskward.Server.Mail;

namespace Duskward.Server.Home;

/// <summary>What a new UTC day restores. It runs only when the client asks, so both sides turn the day together.</summary>
static class DailyReset
{
    public static void CatchUp(Request request, Account account)
    {
        // Read before LastReset is overwritten, because the weekly check below needs the old
        // moment.
        DateTime last = account.Calendar.LastReset;
        if (request.Now.Date <= last.Date)
            return;
        account.Calendar.LastReset = request.Now;

        account.Missions.StartDay(request.Tables);
        if (PurchasePeriod.HasRenewed(StoreLimitType.Weekly, last, request.Now))
            account.Missions.Weekly.Clear();
        account.Grades.Missions.Clear();
        account.Buffs.StartsToday.Clear();
        account.Summons.AdsUsed.Clear();
        account.Patrol.SpeedUpsUsed = 0;
        account.MergeGames.Refill();
        account.Mail.Expire(request.Now);
        account.SendDueLetters(request.ServerTables.Letters, request.Now);
        // Tops up instead of adding: with a count of 3, a balance of 1 becomes 3 and 5 stays 5.
        foreach (var ticket in request.ServerTables.DailyTickets)
            account.Wallet[ticket.Id] = BigInteger.Max(account.Wallet[ticket.Id], ticket.Count);
        var entries = account.Wallet[Wallet.PassEntries];
        account.Wallet[Wallet.PassEntries] = BigInteger.Max(entries, DungeonHelper.PASS_ENTRIES_A_DAY);
    }
}

/*
 * Serves the rebirth schedule, the two ways to be reborn and the breakthrough that jumps ahead on
 * the stages. Both kinds of rebirth pass their own gate, the cool time or a ticket, and then share
 * Reborn, which sends the player back to stage 1 and pays out. A breakthrough takes its distance
 * from the reach stat summed over traits, circuits and rebirth counts. The two are linked through
 * the account's LastBreakthrough: a breakthrough stamps it and a rebirth clears it.
 */
using Duskward.Rules.Rebirths;
using Duskward.Server.Home;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using Duskward.Server.Stages;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Rebirths;

/// <summary>The schedule, rebirths and breakthroughs.</summary>
static class RebirthPaths
{
    /// <summary>
    /// Bounds the reach that the client sends. The number is only checked, since the jump itself is
    /// worked out from the account's own stats.
    /// </summary>
    const int MostPetReach = 1_000_000;

    public static RebirthSchedule DescribeSchedule(Request request, Account account)
    {
        RebirthProgress rebirth = account.Rebirth;
        return new()
        {
            LastRebirth = rebirth.LastRebirth,
            RebirthCount = rebirth.Count,
            Ticket = account.Wallet[ITEM_RETICKET],
            PassCount = BreakthroughsLeft(request, account),
            LastBreakthrough = rebirth.LastBreakthrough,
            BreakthroughReset = rebirth.LastBreakthrough,
            LastReset = HomePaths.ResetTime(request, account),
        };
    }

    [GamePath("system/getSchedule")]
    public static ScheduleAnswer LoadSchedule(Request request, Account account) =>
        new() { Schedule = DescribeSchedule(request, account) };

    [GamePath("system/rebirth")]
    public static RebirthResult Rebirth(Request request, Account account)
    {
        // The cool time is checked before the new time is stored, so a refused request does not
        // start the wait again.
        Refusal.Unless(request.Now - account.Rebirth.LastRebirth >= RebirthRules.CoolTime, ErrorCode.AtLimit);
        account.Rebirth.LastRebirth = request.Now;
        return Reborn(request, account);
    }

    /// <summary>Skips the cool time, which goes on from the last rebirth taken without a ticket.</summary>
    [GamePath("system/rebirth/ticket")]
    public static RebirthResult RebirthByTicket(Request request, Account account)
    {
        account.Wallet.Spend(ITEM_RETICKET, 1);
        return Reborn(request, account);
    }

    [GamePath("system/stagePass")]
    public static RebirthResult Breakthrough(Request request, Account account, Breakthrough body)
    {
        Refusal.Unless(body.PetReach <= MostPetReach, ErrorCode.BadRequest);
        Refusal.Unless(BreakthroughsLeft(request, account) > 0, ErrorCode.NoUsesLeft);
        StageProgress stages = account.Stages;
        // Measured before Current moves, because the same distance both advances the stage and
        // scales the gold and experience.
        int distance = RebirthRules.Distance(ReachStat(account), stages.EndStage, stages.Current);
        Refusal.Unless(distance > 0, ErrorCode.WrongStage);
        var pay = request.Tables.StageRewards.Find(stages.EndStage);
        Refusal.Unless(pay is not null, ErrorCode.WrongStage);

        // Spends the charge only after every check above has passed, so a refused jump leaves it
        // in hand.
        account.Rebirth.LastBreakthrough = request.Now;
        stages.Current += distance;
        var bonus = LootBonus.At(request.Now, account);
        List<RewardLine> lines =
        [
            RewardLine.Money(ITEM_GOLD, RebirthRules.JumpPay(pay.rw_gold, distance, bonus.GoldPercent)),
            RewardLine.Money(ITEM_EXP, RebirthRules.JumpPay(pay.rw_exp, distance, bonus.ExpPercent)),
        ];
        // Entries that are not numbers, or whose id has no rows, are passed over. Each group left
        // is drawn once, however long the jump.
        foreach (string group in pay.rw_no)
            if (int.TryParse(group, out int id) && request.Tables.RewardsByProbabilityId[id].Count > 0)
                lines.Add(request.Draw(id));
        return new() { Stage = StageNumbers.OfCurrentStage(request, account), Reward = account.Grant(lines.Merged()) };
    }

    static RebirthResult Reborn(Request request, Account account)
    {
        RebirthProgress rebirth = account.Rebirth;
        StageProgress stages = account.Stages;
        rebirth.Count++;
        MissionPace.Witness(account, Define.MissionType.mission_rebirth, 1);
        // Every rebirth brings the breakthrough charge back, so that a new climb can start with a jump.
        rebirth.LastBreakthrough = Records.Never;
        // Looked up by the count already raised: going from 2 to 3 rebirths pays row 3. A count
        // without a row adds no points or dungeon tickets.
        var row = request.Tables.CountRow(rebirth.Count);
        rebirth.TraitPointsEarned += row?.rebirth_point ?? 0;
        account.Wallet[ITEM_RBDGTICKET] += row?.rebirthdg_count ?? 0;
        stages.Current = 1;

        // The page shows the best stage as what a rebirth pays, so it pays that many stones.
        var reward = account.Grant(
            RewardLine.Money(ITEM_REBIRTHSTONE, stages.EndStage),
            new RewardLine(Define.ItemType.ticket, ITEM_CTICKET, RebirthRules.CircuitTicketsPerRebirth)
        );
        return new()
        {
            Stage = StageNumbers.OfCurrentStage(request, account),
            Reward = reward,
            RebirthDungeonTicket = account.Wallet[ITEM_RBDGTICKET],
        };
    }

    /// <summary>
    /// One or none: the charge does not pile up, however long ago the last breakthrough was.
    /// </summary>
    static int BreakthroughsLeft(Request request, Account account) =>
        (request.Now - account.Rebirth.LastBreakthrough >= RebirthRules.BreakthroughRecharge).ToFlag();

    /// <summary>The reach stat as the hero's totals hold it: ten times what its sources add.</summary>
    static long ReachStat(Account account)
    {
        const int reach = (int)Define.Stat.break_distance_inc;
        var tables = account.Tables;
        var rebirth = account.Rebirth;
        long traits = TraitPaths.Unlocked(account).Where(row => row.stat_id == reach).Sum(row => (long)row.stat_value);
        long circuits = CircuitPaths.Counted(account).Where(stat => stat.Stat == reach).Sum(stat => (long)stat.Value);
        // Rows add up over rebirths: at 3 rebirths, every row for this stat with a count of 3 or
        // less is included.
        long counts = tables
            .RebirthCounts.Where(row => row.count <= rebirth.Count && row.stat == reach)
            .Sum(row => (long)row.stat_value);
        // Sources adding 2, 3 and 5 give 10 * 10 = 100, the scale that RebirthRules.Distance is
        // given.
        return 10 * (traits + circuits + counts);
    }
}

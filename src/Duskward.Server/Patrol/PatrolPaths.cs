using Duskward.Rules.Patrol;
using Duskward.Rules.Rewards;
using Duskward.Server.Rewards;

namespace Duskward.Server.Patrol;

/// <summary>The patrol: its load, its kills and their bag, its pets, its speed mode and its two upgrades.</summary>
static class PatrolPaths
{
    /// <summary>
    /// A mob of four taps' health falls in no less than this, with taps, the automatic hit and three pets together,
    /// its walk-in included. A boss, with thirty taps' health and its banner, counts as several.
    /// </summary>
    const double FastestKillSeconds = 0.4;
    const int BossKills = 5;
    public const int KillBurst = 20;

    [GamePath("patrol/get")]
    public static PatrolState Load(Request request, Account account)
    {
        PatrolProgress patrol = account.Patrol;
        return new()
        {
            Patrol = new()
            {
                Level = patrol.Level,
                SkillLevel = patrol.SkillLevel,
                Slot1 = patrol.Pets.GetValueOrDefault(1),
                Slot2 = patrol.Pets.GetValueOrDefault(2),
                Slot3 = patrol.Pets.GetValueOrDefault(3),
                Remain = PatrolDay.SpeedUps - patrol.SpeedUpsUsed,
                LastSpeedUp = patrol.LastSpeedUp, // Left out until the first speed mode.
            },
            Kills = patrol.Kills,
            Gathered = patrol.Gathered,
        };
    }

    /// <summary>One kill: its loot goes to the bag. Called every few seconds all session, so it stays small.</summary>
    [GamePath("patrol/clear")]
    public static PatrolKilled Clear(Request request, Account account, PatrolKill body)
    {
        Refusal.Unless(body.Type <= 1, ErrorCode.BadRequest);
        bool boss = body.Type == 1;
        PatrolProgress patrol = account.Patrol;
        double rested = patrol.LastKill is { } last ? Math.Max(0, (request.Now - last).TotalSeconds) : KillBurst;
        double budget = Math.Min(KillBurst, patrol.KillBudget + rested / FastestKillSeconds);
        int cost = boss ? BossKills : 1;
        Refusal.Unless(budget >= cost, ErrorCode.AtLimit);
        (patrol.KillBudget, patrol.LastKill) = (budget - cost, request.Now);

        var row = request.Tables.PatrolLevels[patrol.Level];
        var loot = Loot(request, account, boss ? row.Boss : row.Mob, boss).ToList();
        patrol.Gathered = [.. patrol.Gathered.Concat(loot).Merged()];
        patrol.Kills++;
        // A full bag: the client empties its own and takes this as the whole of it.
        return new()
        {
            Kills = patrol.Kills,
            Reward = patrol.Kills >= Define.CLICKER_REWARD_MAX ? patrol.Gathered : loot,
        };
    }

    [GamePath("patrol/reward")]
    public static PatrolBagPaid Claim(Request request, Account account)
    {
        PatrolProgress patrol = account.Patrol;
        Refusal.Unless(patrol.Gathered.Count > 0, ErrorCode.NotEnough);
        var paid = account.Grant(patrol.Gathered);
        (patrol.Gathered, patrol.Kills) = ([], 0);
        return new() { Reward = paid };
    }

    /// <summary>Starts a speed mode; the ad that pays for all but the day's first is taken on trust.</summary>
    [GamePath("patrol/patrol")]
    public static PatrolSpeedUp SpeedUp(Request request, Account account)
    {
        PatrolProgress patrol = account.Patrol;
        Refusal.Unless(patrol.SpeedUpsUsed < PatrolDay.SpeedUps, ErrorCode.NoUsesLeft);
        Refusal.Unless(
            patrol.LastSpeedUp is not { } started || request.Now >= started + PatrolDay.SpeedUpLength,
            ErrorCode.AlreadyActive
        );
        patrol.SpeedUpsUsed++;
        patrol.LastSpeedUp = request.Now;
        return new() { Remain = PatrolDay.SpeedUps - patrol.SpeedUpsUsed };
    }

    /// <summary>Puts an owned pet of the slot's type on patrol there; an empty id sends the slot's pet home.</summary>
    [GamePath("patrol/slot")]
    public static PatrolPet Slot(Request request, Account account, PatrolPet body)
    {
        (int slot, string pet) = body;
        Refusal.Unless(slot is >= 1 and <= 3, ErrorCode.BadRequest);
        if (pet == "")
            Refusal.Unless(account.Patrol.Pets.Remove(slot), ErrorCode.NotCompleted);
        else
        {
            var row = request.Tables.Pets.Find(pet) ?? throw Refusal.UnknownId();
            Refusal.Unless(account.Pets.Owned.ContainsKey(pet), ErrorCode.NotOwned);
            Refusal.Unless(row.type == slot, ErrorCode.BadRequest);
            account.Patrol.Pets[slot] = pet;
        }
        return new(slot, pet);
    }

    [GamePath("patrol/levelup")]
    public static PatrolGold LevelUp(Request request, Account account)
    {
        var next = request.Tables.PatrolLevels.Find(account.Patrol.Level + 1) ?? throw Refusal.AtLimit();
        account.Wallet.Spend(RewardHelper.ITEM_GOLD, next.upgrade_gold);
        account.Patrol.Level = next.lv;
        return new() { Gold = account.Gold };
    }

    [GamePath("patrol/skillLevelup")]
    public static PatrolGold SkillLevelUp(Request request, Account account)
    {
        var next = request.Tables.PatrolSkills.Find(account.Patrol.SkillLevel + 1) ?? throw Refusal.AtLimit();
        account.Wallet.Spend(RewardHelper.ITEM_GOLD, next.upgrade_gold);
        account.Patrol.SkillLevel = next.skill_lv;
        return new() { Gold = account.Gold };
    }

    static IEnumerable<RewardLine> Loot(Request request, Account account, PatrolFoe foe, bool boss) =>
        new[]
        {
            RewardLine.Money(RewardHelper.ITEM_EXP, foe.exp),
            RewardLine.Money(
                RewardHelper.ITEM_GOLD,
                LateRewards.PatrolGold(request.Tables, foe.gold, boss, account.Stages.EndStage)
            ),
        }
            .Concat(
                foe.Drops.Where(drop => request.Random.Next(RewardRow.Certain) < drop.Probability)
                    .Select(drop => request.Draw(drop.Group))
            )
            .Merged();
}

/*
 * Pays reward lines into an account's wallet, inventory, skills, pets, relics, drones and event
 * tickets. Grant drops empty lines and strips skill ids to their number, then takes the lines in
 * order: Exists checks each against the game tables before Add puts it where its type belongs. The
 * list it returns holds the lines as they were added, so the answer and the account agree on ids
 * and counts. Grant does not merge; callers that want one line for each thing call Merged first.
 */
using System.Globalization;
using static Duskward.Rules.Define;
using static Duskward.Rules.RewardHelper;

namespace Duskward.Server.Rewards;

/// <summary>The one way into an account for anything that is paid out. It adds exactly what the client will add.</summary>
public static class RewardGranter
{
    const string SkillPrefix = "skill";

    /// <summary>Adds the lines to the account and returns them as an answer should carry them.</summary>
    public static List<RewardLine> Grant(this Account account, params IEnumerable<RewardLine> lines)
    {
        // Copied to a list because the sequence may be lazy: StageLoot.OfFirstClear, for one,
        // draws anew each time it is enumerated, and the account and the answer must carry the
        // same draw.
        List<RewardLine> granted = [.. lines.Where(line => line.Count != 0).Select(WithBareSkillId)];
        foreach (RewardLine line in granted)
        {
            // Zero counts are already gone, so what throws here is a negative count or an id that
            // Exists does not accept.
            if (line.Count < 0 || !Exists(account.Tables, line))
                throw new InvalidDataException($"A table pays something that does not exist: {line}");
            Add(account, line);
        }
        return granted;
    }

    /// <summary>One line for each thing, in order of first appearance.</summary>
    public static IEnumerable<RewardLine> Merged(this IEnumerable<RewardLine> lines) =>
        lines
            .GroupBy(line => (line.Type, line.Id))
            .Select(same => same.Aggregate((sum, line) => sum with { Count = sum.Count + line.Count }));

    static void Add(Account account, RewardLine line)
    {
        string id = line.Id;
        switch (line.Type)
        {
            // Money and patterns are added without a ceiling; the other types go through Plus.
            case ItemType.money or ItemType.pattern:
                account.Wallet[id] += line.Count;
                break;
            case ItemType.ticket:
                account.Wallet[id] = Plus(account.Wallet[id]);
                break;
            // Vaccine tickets are counted twice, in the wallet's balance and in the event's own
            // TicketsGained.
            case ItemType.vaccine:
                account.Wallet[id] = Plus(account.Wallet[id]);
                account.Events.Vaccine.TicketsGained = Plus(account.Events.Vaccine.TicketsGained);
                break;
            case ItemType.item:
                Stack(account.Inventory.Items.Open(id));
                break;
            case ItemType.box:
                Stack(account.Inventory.Boxes.Open(id));
                break;
            // The id is a bare number by now: WithBareSkillId has turned "skill03" into "3", and
            // Exists has parsed it.
            case ItemType.skill:
                Stack(account.Skills.Owned.Open(int.Parse(id, CultureInfo.InvariantCulture)));
                break;
            case ItemType.pet:
                Stack(account.Pets.Owned.Open(id));
                break;
            case ItemType.relic:
                Stack(account.Relics.Owned.Open(id));
                break;
            case ItemType.dron:
                Stack(account.Drones.Owned.Open(id));
                break;
            case ItemType.@event:
                Stack(account.Events.Tickets.Open(id));
                break;
        }

        // Plus adds as BigInteger before it compares, so the sum cannot wrap: 2,147,483,640 held
        // takes 7 more, while 8 more is refused.
        void Stack(Holding holding) => holding.Count = Plus(holding.Count);

        // The client counts everything but money in 32 bits.
        int Plus(BigInteger held) =>
            held + line.Count <= int.MaxValue ? (int)(held + line.Count) : throw Refusal.AtLimit();
    }

    /// <summary>
    /// Event tickets pass with any id, and a type not listed fails. A new ItemType needs a case
    /// both here and in Add, whose switch passes over types it does not know.
    /// </summary>
    static bool Exists(GameTables tables, RewardLine line) =>
        line.Type switch
        {
            ItemType.money => line.Id
                is ITEM_GOLD
                    or ITEM_DIA
                    or ITEM_DIA_PAID
                    or ITEM_EXP
                    or ITEM_UPGRADESTONE
                    or ITEM_OPTIONSTONE
                    or ITEM_SKILLSTONE
                    or ITEM_REBIRTHSTONE
                    or ITEM_MIILEAGE
                    or ITEM_FREECOIN,
            ItemType.ticket => line.Id is ITEM_CTICKET or ITEM_RETICKET or Wallet.PassEntries
                || SummonOfTicket(line.Id) is not null
                || DungeonOfTicket(line.Id) is not null,
            ItemType.pattern => line.Id is PATTERN_STONE_01 or PATTERN_STONE_02 or PATTERN_STONE_03 or PATTERN_STONE_04,
            ItemType.vaccine => line.Id == ITEM_VCTICKET,
            ItemType.item => tables.Items.ContainsKey(line.Id),
            ItemType.box => tables.Boxes.ContainsKey(line.Id),
            ItemType.skill => int.TryParse(line.Id, out int skill) && tables.SkillsById[skill].Count > 0,
            ItemType.pet => tables.Pets.ContainsKey(line.Id),
            ItemType.relic => tables.Relics.ContainsKey(line.Id),
            ItemType.dron => tables.DronesById[line.Id].Count > 0,
            ItemType.@event => true,
            _ => false,
        };

    // Tables may write "skill03", but only some of the client's handlers strip the word.
    static RewardLine WithBareSkillId(RewardLine line) =>
        line.Type == ItemType.skill ? line with { Id = line.Id.Replace(SkillPrefix, "").TrimStart('0') } : line;
}

using Duskward.Client.Core;
using Duskward.Client.Grades;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Rebirths;
using Duskward.Client.Tables.Stages;

namespace Duskward.Testing;

/// <summary>Every value that the client holds of the player and the server stores too, by name.</summary>
public sealed class PlayerSnapshot
{
    readonly StoredValues _stored = new();

    PlayerSnapshot() { }

    public IReadOnlyDictionary<string, string> Values => _stored.Values;

    public static PlayerSnapshot Take()
    {
        var snapshot = new PlayerSnapshot();
        snapshot.AddWallet();
        snapshot.AddHero();
        snapshot.AddGoals();
        Features.Store(snapshot._stored);
        return snapshot;
    }

    /// <summary>A line for each value that is not the same in the later snapshot.</summary>
    public List<string> DifferencesFrom(PlayerSnapshot later) =>
        [
            .. Values
                .Keys.Union(later.Values.Keys)
                .Where(name => Show(name) != later.Show(name))
                .Select(name => $"{name}: {Show(name)} became {later.Show(name)}"),
        ];

    string Show(string name) => Values.GetValueOrDefault(name, "nothing");

    void Add(string name, object? value) => _stored.Add(name, value);

    void AddWallet()
    {
        Add("gold", Player.GetGold());
        Add("free diamonds", Player.GetFreeDia());
        Add("paid diamonds", Player.GetPaidDia());
        Add("upgrade stones", Player.GetUpgradeStone());
        Add("option stones", Player.GetOptionStone());
        Add("skill stones", Player.GetSkillStone());
        Add("rebirth stones", Player.GetRebirthStone());
        Add("free coins", Player.GetFreecoin());
        Add("mileage", Player.GetMileage());
    }

    void AddHero()
    {
        Add("id", Player.GetIDX());
        Add("name", Player.GetName());
        Add("level", Player.GetLevel());
        Add("experience", Player.GetExp());
        Add("preset", Player.GetPresetSlot());
        Add("stage", Player.GetStageNow());
        Add("best stage", Player.GetEndStage());
        Add("stage numbers", Stage.Numbers);
        Add("rebirths", RebirthCounts.GetRebirthCount());
        Add("rebirth tickets", RebirthCounts.GetTicketCount());
    }

    // Only claims: that a goal is met is reported lazily, at the latest by the next sign-in.
    void AddGoals() => Add("guide quest", GuideQuest.GetGuideQuestNo());
}

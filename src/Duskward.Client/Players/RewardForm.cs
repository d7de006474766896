namespace Duskward.Client.Players;

/// <summary>One line of a reward. It cannot change, so everyone who is handed one may keep it.</summary>
/// <param name="formType">Where it came from, and so which popup shows it.</param>
/// <param name="IsBonus">A stage's bonus reward, which the result popup marks.</param>
public sealed record RewardForm(
    Define.ItemType type,
    string id,
    BigInteger count,
    Define.RewardFormType formType = Define.RewardFormType.None,
    bool IsBonus = false
)
{
    /// <summary>Its kind could not be granted, so no popup shows it.</summary>
    public bool error { get; init; }

    /// <summary>Reads a line of a server answer: <c>{"type", "id", "count"}</c>.</summary>
    public static RewardForm Read(JsonView line, Define.RewardFormType formType, bool isBonus = false) =>
        new(
            RewardHelper.ConvertItemType(line["type"].Text()),
            line["id"].Text(),
            line["count"].Big(),
            formType,
            isBonus
        );

    /// <summary>A line of a server answer's record.</summary>
    public static RewardForm Of(RewardLine line, Define.RewardFormType formType, bool isBonus = false) =>
        new(line.Type, line.Id, line.Count, formType, isBonus);

    public RewardForm Plus(BigInteger more) => this with { count = count + more };
}

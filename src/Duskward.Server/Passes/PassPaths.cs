using System.Text.Json;
using Duskward.Rules.Passes;
using Duskward.Rules.Shop;
using Duskward.Server.Rewards;

namespace Duskward.Server.Passes;

/// <summary>
/// The passes. A kind's steps are numbered across all its passes; a step opens by its own measure, and its premium
/// reward needs the pass's product bought and the mail that brought it taken.
/// </summary>
static class PassPaths
{
    [GamePath("pass/get")]
    public static PassList Load(Request request, Account account) =>
        new()
        {
            Pass = request
                .Tables.Passes.Select(row => row.Passtype)
                .Distinct()
                .Select(kind => Describe(kind, account.Passes.Kinds.GetValueOrDefault(kind) ?? new()))
                .ToList(),
        };

    /// <summary>
    /// "step" takes every free reward up to it that is not taken yet; 0 takes premium rewards alone. The premium
    /// steps are taken as listed. Every step asked for must be reached, and the reply lists the premium steps paid now.
    /// </summary>
    [GamePath("pass/reward")]
    public static PassClaimed Claim(Request request, Account account, PassClaimOrder body)
    {
        int no = body.No;
        PassType kind = Enum.IsDefined((PassType)no) && no >= 0 ? (PassType)no : throw Refusal.UnknownId();
        int step = body.Step;
        int[] premium = [.. body.PremiumSteps.Distinct()];
        IReadOnlyList<PassRow> rows = request.Tables.PassesByType[kind];
        Refusal.Unless(rows.Count > 0, ErrorCode.UnknownId);
        PassClaim claim = account.Passes.Kinds.GetValueOrDefault(kind) ?? new();

        List<PassRow> free = [.. rows.Where(row => claim.Step < row.step && row.step <= step)];
        Refusal.Unless(step == 0 || rows.Any(row => row.step == step), ErrorCode.UnknownId);
        Refusal.Unless(free.Count > 0 || premium.Length > 0, ErrorCode.AlreadyClaimed);
        Refusal.Unless(free.TrueForAll(row => IsReached(row, account)), ErrorCode.NotCompleted);
        List<PassRow> paidPremium = [];
        foreach (int asked in premium)
        {
            PassRow row = rows.FirstOrDefault(candidate => candidate.step == asked) ?? throw Refusal.UnknownId();
            Refusal.Unless(!claim.PremiumSteps.Contains(asked), ErrorCode.AlreadyClaimed);
            Refusal.Unless(IsReached(row, account), ErrorCode.NotCompleted);
            Refusal.Unless(IsOwned(account, row.ProductID), ErrorCode.NotOwned);
            paidPremium.Add(row);
        }

        claim.Step = Math.Max(claim.Step, step);
        claim.PremiumSteps.AddRange(premium);
        account.Passes.Kinds[kind] = claim;
        var lines = free.Select(row => row.Reward).Concat(paidPremium.Select(row => row.PremiumReward));
        var paid = account.Grant(lines.Merged());
        return new()
        {
            No = no,
            Step = claim.Step,
            PremiumSteps = JsonSerializer.Serialize(premium),
            Reward = paid,
        };
    }

    static PassEntry Describe(PassType kind, PassClaim claim) =>
        new()
        {
            No = (int)kind,
            Step = claim.Step,
            PremiumSteps = JsonSerializer.Serialize(claim.PremiumSteps),
        };

    /// <summary>The same measures as the client's: level, best stage, guide quests done and vaccine tickets gained.</summary>
    static bool IsReached(PassRow row, Account account) =>
        row.IsReached(
            account.Hero.Level,
            account.Stages.EndStage,
            account.Goals.GuideQuest - 1,
            account.Events.Vaccine.TicketsGained
        );

    /// <summary>A pass is owned once bought and once no mail of the shop still carries it.</summary>
    static bool IsOwned(Account account, string product) =>
        account.Shop.Purchases.GetValueOrDefault(product)?.Count > 0
        && !account.Mail.Letters.Exists(letter => letter.Type == PostType.Shop && letter.Subject == product);
}

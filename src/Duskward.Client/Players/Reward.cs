using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

/// <summary>Grants the reward lines of server answers, and keeps them until a popup has shown them.</summary>
public static partial class Reward
{
    /// <summary>A main stage has paid a line; the sleep screen and the running totals count these.</summary>
    public static Signal<RewardForm> StagePaid => Runtime.Get<Signals>().StagePaid;

    /// <summary>A ticket of this id was granted, so whatever shows its stock is out of date.</summary>
    public static Signal<string> TicketGranted => Runtime.Get<Signals>().TicketGranted;

    static Data State => GameState.Get<Data>();

    static List<RewardForm> Pending => State.Pending;

    /// <summary>The stage that the last result was about.</summary>
    public static int GetClearStage() => State.ClearStage;

    public static void SetClearStage(int stage) => State.ClearStage = stage;

    /// <summary>Drops the pending lines of a form, so that its popup shows only those of the next answer.</summary>
    public static void InitRewardForm(RewardFormType form) => Pending.RemoveAll(line => line.formType == form);

    /// <summary>Grants every line of an answer's reward array; a missing array has none.</summary>
    public static void SetRewardForms(JsonView lines, RewardFormType form, bool overlap = false, bool isBonus = false)
    {
        foreach (var line in lines.Items)
            SetRewardForm(RewardForm.Read(line, form, isBonus), overlap);
    }

    /// <summary>Grants every line of an answer's reward list.</summary>
    public static void SetRewardForms(
        IEnumerable<RewardLine> lines,
        RewardFormType form,
        bool overlap = false,
        bool isBonus = false
    )
    {
        foreach (var line in lines)
            SetRewardForm(RewardForm.Of(line, form, isBonus), overlap);
    }

    /// <summary>Grants a line, unless its form is only a preview, and adds it to the pending ones.</summary>
    /// <param name="overlap">Lets it merge into a pending line of the same thing and form.</param>
    public static void SetRewardForm(RewardForm line, bool overlap = false)
    {
        TimeSale.Check(TimeSaleEventType.ts_getitemid, line.id);
        if (line.formType is not (RewardFormType.OffLine or RewardFormType.PatrolView) && !Grant(line))
        {
            CommonDebug.LogError($"A reward of unknown kind: {line}");
            line = line with { error = true };
        }

        bool merged = line.type == ItemType.box && !Static_Box.GetShow(line.id) && MergeInto(LooksAlike, line);
        if (!merged && !(overlap && MergeInto(IsSameThing, line)))
            Pending.Add(line);
        if (line.formType == RewardFormType.BaseStage)
            StagePaid.Raise(line);
    }

    /// <summary>Takes a form's lines out of the pending ones, sorted by kind. Lines in error stay behind.</summary>
    public static List<RewardForm> GetRewardForm(RewardFormType form)
    {
        var lines = GetRewardFormNoRemove(form);
        Pending.RemoveAll(line => IsShownIn(form, line));
        return lines;
    }

    public static List<RewardForm> GetRewardFormNoRemove(RewardFormType form) =>
        [.. Pending.Where(line => IsShownIn(form, line)).OrderBy(line => line.type)];

    public static bool IsRewardForm(RewardFormType form) => Pending.Exists(line => line.formType == form);

    static bool IsShownIn(RewardFormType form, RewardForm line) => line.formType == form && !line.error;

    static bool IsSameThing(RewardForm a, RewardForm b) => (a.id, a.type, a.formType) == (b.id, b.type, b.formType);

    static bool LooksAlike(RewardForm other, RewardForm box) =>
        other.type == ItemType.box && Static_Box.GetRes(other.id) == Static_Box.GetRes(box.id);

    static bool MergeInto(Func<RewardForm, RewardForm, bool> matches, RewardForm line)
    {
        int index = Pending.FindIndex(pending => matches(pending, line));
        if (index >= 0)
            Pending[index] = Pending[index].Plus(line.count);
        return index >= 0;
    }

    sealed class Data : IPlayerState
    {
        public readonly List<RewardForm> Pending = [];
        public int ClearStage;
    }

    sealed class Signals
    {
        public readonly Signal<RewardForm> StagePaid = new();
        public readonly Signal<string> TicketGranted = new();
    }
}

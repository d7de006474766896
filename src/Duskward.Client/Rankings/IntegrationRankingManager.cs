using static Duskward.Rules.Define;

namespace Duskward.Client.Rankings;

/// <summary>
/// The score rankings of dungeons, summons and rebirths, kept by the ranking service: saves the player's scores as
/// features report them, and reads a ranking's list, which stays fresh for ten minutes after a read that answered.
/// </summary>
public sealed class IntegrationRankingManager : SceneSingleton<IntegrationRankingManager>
{
    /// <summary>Real seconds.</summary>
    const float Fresh = 600;

    const float ReadTimeout = 10;

    static Data State => GameState.Get<Data>();

    static ConfigOptions Addresses => Runtime.Get<ConfigOptions>();

    /// <summary>Reports a score; kind None sends nothing. The read that follows brings the list up to date.</summary>
    public static void Save(IntegrationRankingType kind, string score)
    {
        if (kind != IntegrationRankingType.None)
            Events.Send(GameEvent.SaveIntegrationRanking, new IntRankingListParam($"{(int)kind}", "", "", score, ""));
    }

    /// <summary>
    /// Hands the list to <paramref name="answered"/>: the cached one while it is fresh, unless <paramref name="immediate"/>.
    /// A read that fails gives false and leaves the cache as it was, not fresh.
    /// </summary>
    public void Get(IntegrationRankingType kind, Action<bool, List<IntRankingListParam>>? answered, bool immediate)
    {
        var entry = State.Entries.GetValueOrDefault(kind) ?? (State.Entries[kind] = new());
        if (!immediate && entry.FreshUntil > Time.Real)
        {
            answered?.Invoke(true, entry.Rows);
            return;
        }
        (string, string)[] form =
        [
            ("i0", $"{(int)kind}"),
            ("i1", ""),
            ("i2", $"{ConfigManager.SelectServerID}"),
            ("i3", $"{Player.GetGroupID()}"),
        ];
        SignedForm
            .Post(Addresses.RankingReadAddress, form, ReadTimeout)
            .Then(reply =>
            {
                if (Existing != this)
                    return;
                if (!reply.Succeeded || !FormAnswer.TryReadList<ScoreRow>(reply.Text, out var list))
                {
                    Log.Warning($"The ranking {kind} was not read: {(reply.Succeeded ? "no list" : reply.Error)}");
                    answered?.Invoke(false, []);
                    return;
                }
                entry.Rows = [.. list.Select(IntRankingListParam.Read).OfType<IntRankingListParam>()];
                entry.FreshUntil = Time.Real + Fresh;
                entry.MyScore = entry.Rows.Find(row => row.idx == Player.GetIDX())?.score ?? entry.MyScore;
                answered?.Invoke(true, entry.Rows);
            });
    }

    protected override void OnRegistered() =>
        Listen<IntRankingListParam>(GameEvent.SaveIntegrationRanking, score => SaveScore(score));

    void SaveScore(IntRankingListParam score)
    {
        var kind = (IntegrationRankingType)int.Parse(score.type);
        if (State.Entries.GetValueOrDefault(kind)?.MyScore == score.score)
            return;
        (string, string)[] form =
        [
            ("i0", score.type),
            ("i1", Player.GetIDX()),
            ("i2", Player.GetName()),
            ("i3", score.score),
            ("i4", $"{ConfigManager.SelectServerID}"),
            ("i5", $"{Player.GetGroupID()}"),
            ("i6", $"{Player.GetServerID()}"),
        ];
        SignedForm
            .Post(Addresses.RankingSaveAddress, form, Http.DefaultTimeout)
            .Then(reply =>
            {
                if (Existing != this)
                    return;
                if (reply.Succeeded)
                    Get(kind, null, immediate: true);
                else
                    Log.Warning($"A ranking score was not saved: {reply.Error}");
            });
    }

    sealed class Entry
    {
        public List<IntRankingListParam> Rows = [];

        /// <summary>Real seconds until which the rows count as fresh.</summary>
        public double FreshUntil;

        /// <summary>The player's own score as last read; "-1" while unknown.</summary>
        public string MyScore = "-1";
    }

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<IntegrationRankingType, Entry> Entries = [];
    }
}

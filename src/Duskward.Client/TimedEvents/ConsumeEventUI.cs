/*
 * Switches one page between a list of events and the detail of a single event. Tab selections
 * drive it: _lists runs ShowList, _pages runs ShowDetail, and both swap the visible widgets
 * through their Active flags. The field _open links the two views: Select sets it before choosing
 * a detail tab, ShowList clears it, and ShowDetail draws nothing while it is null. The texts are
 * built by static helpers from the event tables, apart from the ranking, which is computed from
 * two constants.
 */
using System.Globalization;
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>
/// The consume events: a list of those running and those ended, and for one event its quests, a ranking and the
/// ranking's rewards. Nothing on the main screen opens it, and the server keeps no progress or ranking for it,
/// so the quests show no progress and the ranking rows are marked as examples.
/// </summary>
public sealed class ConsumeEventUI() : Page<ConsumeEventUI>(MainPage.GachaEvent, "consume")
{
    /// <summary>
    /// Sets the number of rows and also the highest amount: a rank gets 1000 × (101 − rank), so
    /// rank 1 has 100,000 and rank 100 has 1,000.
    /// </summary>
    const int ExampleRows = 100;
    /// <summary>
    /// Must lie between 1 and ExampleRows, or no row is worded as the player's own.
    /// </summary>
    const int OwnExampleRank = 50;

    readonly ListView<ConsumeEventRow, PlateButton> _events = Kit.List<ConsumeEventRow, PlateButton>(
        72,
        () => Kit.Button(null, null, ButtonKind.Dark),
        (view, row) =>
        {
            view.Label.Follow(() => Describe(row));
            // Goes through Instance because a field initializer cannot refer to the object being
            // built.
            view.SetClick(() => Instance.Select(row));
        }
    );
    readonly ListView<string, Label> _detail = Kit.List<string, Label>(
        72,
        () => Kit.Value(Styles.Body).Wrapped(),
        (view, line) => view.Text = line
    );
    readonly Label _example = Kit.Text("consume_example", Styles.MutedCaption).Named("example");
    /// <summary>
    /// The bars and the back button are assigned in Build, so nothing may touch them earlier.
    /// </summary>
    TabBar _lists = null!;
    TabBar _pages = null!;
    PlateButton _back = null!;
    /// <summary>
    /// Null while the list is shown.
    /// </summary>
    ConsumeEventRow? _open;

    protected override Frame Build()
    {
        _lists = Kit.Tabs().Named("lists").Tab("consume_ongoing").Tab("consume_ended").OnSelect(_ => ShowList());
        _pages = Kit.Tabs()
            .Named("pages")
            .Tab("consume_quests")
            .Tab("consume_ranking")
            .Tab("consume_rewards")
            .OnSelect(_ => ShowDetail());
        // Selects the current list tab again so that ShowList runs, which returns the player to
        // the list they came from; a negative index falls back to the first tab.
        _back = Kit.Button("consume_back", () => _lists.Select(Math.Max(0, _lists.Index)), ButtonKind.Dark)
            .Small()
            .Named("back");
        return Kit.Page(
            "btn_events",
            "consume_title",
            Close,
            _lists,
            _pages,
            _back,
            _example,
            _events.Named("events"),
            _detail.Named("detail")
        );
    }

    /// <summary>
    /// Starts on the ongoing events at each opening, whatever page was asked for.
    /// </summary>
    protected override void OnOpened(MainPage asked) => _lists.Select(0);

    /// <summary>Opens one event's quests, as a tap on its row does.</summary>
    public void Select(ConsumeEventRow row)
    {
        // Has to come before the tab is selected, since ShowDetail returns early without an event.
        _open = row;
        _pages.Select(0);
    }

    void ShowList()
    {
        _open = null;
        DateTime now = Time.UtcNow;
        // An event counts as ended only once endDate is strictly before now, and the latest to end
        // comes first. An index other than 1 gives the ongoing events.
        List<ConsumeEventRow> rows =
            _lists.Index == 1
                ?
                [
                    .. Static_Event_Consume
                        .GetInfoList()
                        .Where(row => row.endDate < now)
                        .OrderByDescending(row => row.endDate),
                ]
                : Static_Event_Consume.GetOngoingEvents();
        _events.SetItems(rows);
        _events.Active = true;
        _detail.Active = _pages.Active = _back.Active = _example.Active = false;
    }

    /// <summary>
    /// The invariant culture keeps the Gregorian year whatever calendar the device uses. The dates
    /// are printed as stored, without conversion to local time.
    /// </summary>
    static string Describe(ConsumeEventRow row) =>
        Strings.Get("event_consume_" + row.id)
        + string.Create(
            CultureInfo.InvariantCulture,
            $"  <size=80%>{row.startDate:yyyy.MM.dd} - {row.endDate:yyyy.MM.dd}</size>"
        );

    void ShowDetail()
    {
        if (_open is null)
            return;
        _events.Active = false;
        _detail.Active = _pages.Active = _back.Active = true;
        _example.Active = _pages.Index == 1;
        _detail.SetItems(
            _pages.Index switch
            {
                0 => QuestLines(_open.eventID),
                1 => ExampleRanking(),
                _ => RewardLines(_open.eventID),
            }
        );
    }

    /// <summary>The quests in order, the ones that ask for all the others last, counting those others.</summary>
    static List<string> QuestLines(string eventID)
    {
        // With five missions of which one is a clear-all, the four others show their own
        // missionValue as the goal and the clear-all line ends in 0 / 4.
        List<ConsumeMissionRow> missions = Static_Event_CSMission.GetMissionsByEventID(eventID);
        List<ConsumeMissionRow> others = missions.FindAll(row => !row.IsClearAll);
        return
        [
            .. others
                .Select(row => (row, row.missionValue))
                .Concat(missions.Where(row => row.IsClearAll).Select(row => (row, others.Count)))
                .Select(entry =>
                    $"{Strings.Get($"{entry.row.mission}")}  0 / {entry.Item2:N0}<br><size=80%>{Prizes(entry.row.Rewards)}</size>"
                ),
        ];
    }

    static List<string> RewardLines(string eventID) =>
        [
            .. Static_Event_CSReward
                .GetRewardsByEventID(eventID)
                .Select(row => $"{RankText(row)}<br><size=80%>{Prizes(row.Rewards)}</size>"),
        ];

    /// <summary>
    /// A rankEnd of 0 means no upper limit and is tested first: 101 and 0 give "101+", 1 and 1 give
    /// "1", 4 and 10 give "4 ~ 10".
    /// </summary>
    public static string RankText(ConsumeRankRow row) =>
        row.rankEnd == 0 ? $"{row.rankStart}+"
        : row.rankEnd == row.rankStart ? $"{row.rankStart}"
        : $"{row.rankStart} ~ {row.rankEnd}";

    /// <summary>
    /// Lines without a type or with a count of zero or less are left out, so a row with no real
    /// prize yields an empty string.
    /// </summary>
    static string Prizes(IEnumerable<RewardLine> lines) =>
        string.Join(
            "  ",
            lines
                .Where(line => line.Type != ItemType.None && line.Count > 0)
                .Select(line => $"{Strings.Get(line.Id)} ×{line.Count.ToUnitString()}")
        );

    /// <summary>Rows made up on the spot, since no server keeps this ranking; the page labels them as examples.</summary>
    static List<string> ExampleRanking() =>
        [
            .. Enumerable
                .Range(1, ExampleRows)
                .Select(rank =>
                    Strings.Fill(
                        Strings.Get(rank == OwnExampleRank ? "consume_example_you" : "consume_example_row"),
                        rank,
                        ((BigInteger)1000 * (ExampleRows + 1 - rank)).ToUnitString()
                    )
                ),
        ];
}

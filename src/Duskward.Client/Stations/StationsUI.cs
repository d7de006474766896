using Duskward.Rules.Stations;
using static Duskward.Rules.Define;
using Shown = Duskward.Client.Stations.Static_Position.PlayerPositionDisplayData;

namespace Duskward.Client.Stations;

/// <summary>
/// The station board: one current station with its level-up, the line of stations it lies on, its drone and what it
/// has made. The page keeps working while it is closed: its countdowns finish level-ups and its check keeps the main
/// screen's red dot current.
/// </summary>
public sealed class StationsUI : Page<StationsUI>
{
    const string Icon = "tab_stations";
    const int DefaultKey = 128;

    /// <summary>How long a level-up that a reading of the stations left running out waits for the next reading.</summary>
    static readonly TimeSpan ReloadRetry = TimeSpan.FromMinutes(1);

    /// <summary>How long the station on show has to finish its own level-up once its time has run out.</summary>
    const float OwnFinishSeconds = 60;

    readonly StationBoard _board;
    readonly StationLine _line;
    readonly StationDronePanel _drone;
    readonly PlateButton _collect;
    readonly PlateButton _previous;
    readonly PlateButton _next;
    readonly Widget _stationTab;
    Layer _help = null!;
    Routine? _rewardCheck;
    bool _wasReady;

    /// <summary>When the stations were last read again, on the phone's clock.</summary>
    DateTime _reloadedAt = DateTime.MinValue;

    public StationsUI()
        : base(MainPage.Position, "stations")
    {
        _board = new(this);
        _line = new(this);
        _drone = new(this);
        _collect = Kit.GoldButton("position_reward_all", OnRewardAll).Named("collect");
        _previous = Kit.IconButton("ui_arrow_right", OnClickPrevLine).Named("previous");
        _next = Kit.IconButton("ui_arrow_right", OnClickNextLine).Named("next");
        _previous.Scale = new(-1, 1);
        _stationTab = Kit.Column(
                _board,
                Kit.Row(_previous, _line.Grow(), _next),
                _drone,
                Kit.Even(
                    Kit.Button("position_help", () => _help.Active = true, ButtonKind.Dark).Named("help"),
                    _collect
                )
            )
            .Grow();
    }

    /// <summary>The station on show; −1 until one has been chosen.</summary>
    public int UserStationKey { get; private set; } = -1;

    public Shown? Current { get; private set; }

    public StationLevelUpPopup LevelUpPopup { get; } = new();

    public DroneEquipPopup EquipPopup { get; } = new();

    public DroneConfirmPopup ConfirmPopup { get; } = new();

    /// <summary>A request of the board is out: its buttons wait for the answer.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>The stations are being read again, for a level-up that has run out.</summary>
    public bool IsReloading { get; private set; }

    public static bool IsRedDot() => Static_Position.HasRewardAvailable();

    /// <summary>Reads the current station afresh and redraws everything that shows it.</summary>
    public void RefreshUI()
    {
        Current = Static_Position.GetPlayerPositionDisplayData(UserStationKey);
        if (Current is null)
            return;
        _board.SetUI(Current);
        LevelUpPopup.RefreshUI(Current);
        _drone.SetUI(Current);
        EquipPopup.RefreshPositionData(Current);
        _line.SetUI(Current);
    }

    public void OnStationSlotSelected(Shown station)
    {
        (UserStationKey, Current) = (station.BaseData.StationKey, station);
        RefreshUI();
    }

    /// <summary>Sends a request of the board; a press while one is out does nothing.</summary>
    public void Ask<TAnswer>(Action<ReplyHandler<TAnswer>> send, Action<TAnswer> accepted)
    {
        if (IsBusy)
            return;
        IsBusy = true;
        send(reply =>
        {
            IsBusy = false;
            WaitingManager.Hide();
            if (reply.IsAccepted)
                accepted(reply.Answer);
        });
    }

    /// <summary>Completes a level-up whose time is up; the board's and the popup's completions also unlock and tell.</summary>
    public void LevelUpCheck(Shown station, bool announce)
    {
        int key = station.BaseData.StationKey;
        int before = station.HoldInfo.Level;
        NetworkManager.ReqStationLevelUpComp(
            key,
            reply =>
            {
                WaitingManager.Hide();
                if (!reply.IsAccepted)
                    return;
                PositionHelper.ParseMyPosition(reply.Answer);
                if (announce)
                    PositionHelper.UnlockAfterLevelUp(key, before + 1);
                RefreshUI();
                Events.Raise(GameEvent.GuideQuestRefresh);
                if (announce)
                {
                    int level = Static_Position.GetPlayerPositionDisplayData(key)?.HoldInfo.Level ?? before + 1;
                    ToastManager.Show(
                        $"{Strings.Get("position_lvup")}\n{Strings.Fill(Strings.Get("position_lvup_1"), level - 1, level)}\n"
                    );
                }
            }
        );
    }

    /// <summary>Pays diamonds for the rest of a level-up, then completes it.</summary>
    public void ExecuteImmediLevelUp(Shown station, Action stopCountdown) =>
        Ask<StationKey>(
            reply => NetworkManager.ReqStationLevelUpImd(station.BaseData.StationKey, reply),
            _ =>
            {
                stopCountdown();
                Player.AddDia(-PositionHelper.ChargedImmediateCost(station));
                Events.Raise(GameEvent.RefreshPlayerCurrency);
                LevelUpCheck(station, announce: true);
            }
        );

    protected override Frame Build()
    {
        return Kit.Page(Icon, "position_title", Close, _stationTab);
    }

    protected override void Register()
    {
        var entry = new HudEntry("stations", Icon, "position_title", Toggle)
        {
            Content = UnlockContentType.position,
            HasNews = IsRedDot,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: false);
        _help = Node.AddChild(
            new Layer(
                "station-help",
                Theme.Layers.Window,
                Kit.Window(
                    "tab_stations",
                    "position_help",
                    () => _help.Active = false,
                    Kit.Paragraph("position_help_text")
                )
            )
            {
                Active = false,
            }
        );
        foreach (var popup in (Layer[])[LevelUpPopup, EquipPopup, ConfirmPopup])
            Node.AddChild(popup);
        Listen(GameEvent.PositionOpen, SetUI);
        UserStationKey = Static_Position.GetLastUnlockedStationKey();
        SetUI();
        _rewardCheck ??= Run(CoCheckRewardButton());
    }

    protected override void OnOpened(MainPage asked)
    {
        _help.Active = false;
    }

    protected override void OnClosed()
    {
        LevelUpPopup.Close();
        EquipPopup.Close();
        ConfirmPopup.Close();
    }

    /// <summary>Every open of the page: the panels redraw, the popups keep what they showed.</summary>
    void SetUI()
    {
        if (UserStationKey == -1)
            UserStationKey = DefaultKey;
        Current = Static_Position.GetPlayerPositionDisplayData(UserStationKey);
        if (Current is null)
            return;
        _board.SetUI(Current);
        _drone.SetUI(Current);
        _line.SetUI(Current);
        RefreshLineMoveButton();
        ReloadIfRunOut();
    }

    /// <summary>The station on show ran out a moment ago: its countdowns are asking for its completion.</summary>
    bool IsFinishingOnShow =>
        Current is { HoldInfo.State: StationState.Upgrading } shown
        && PositionHelper.RemainingSeconds(shown) is <= 0 and > -OwnFinishSeconds;

    /// <summary>
    /// Reads the stations again when a level-up has run out, and the server then ends it: the board shows the new
    /// level, the red dots count its store and Collect all pays it, without the player opening each station. The
    /// station on show finishes its own level-up first, as its completion tells the player; a reading that leaves a
    /// level-up running out, as when the clocks differ, is tried again later.
    /// </summary>
    void ReloadIfRunOut()
    {
        if (IsReloading || IsFinishingOnShow || Static_Position.LatestRunOutLevelUp() is not { } ended)
            return;
        var now = Time.UtcNow;
        if (ended <= _reloadedAt && now - _reloadedAt < ReloadRetry)
            return;
        (IsReloading, _reloadedAt) = (true, now);
        NetworkManager.ReqReloadPlayerPositionInfo(reply =>
        {
            IsReloading = false;
            WaitingManager.Hide();
            if (!reply.IsAccepted)
                return;
            StationAnswers.ApplyStations(reply.Answer);
            RefreshUI();
            CheckRewards();
            Events.Raise(GameEvent.GuideQuestRefresh);
        });
    }

    void RefreshLineMoveButton()
    {
        var sector = Static_Position_Sector.GetSectorIdByStationKey(UserStationKey) is { } id
            ? Static_Position_Sector.GetSectorById(id)
            : null;
        _next.Active =
            sector is not null && Static_Position_Sector.GetFirstStationKeyBySectorId(sector.NextSector) is not null;
        _previous.Active =
            sector is not null && Static_Position_Sector.GetFirstStationKeyBySectorId(sector.SectorId - 1) is not null;
    }

    void OnClickNextLine() => MoveLine(sector => sector.NextSector);

    void OnClickPrevLine() => MoveLine(sector => sector.SectorId - 1);

    void MoveLine(Func<PositionSectorRow, int> target)
    {
        if (Static_Position_Sector.GetSectorIdByStationKey(UserStationKey) is not { } id)
            return;
        var sector = Static_Position_Sector.GetSectorById(id)!;
        if (
            Static_Position_Sector.GetFirstStationKeyBySectorId(target(sector)) is { } first
            && Static_Position.GetPlayerPositionDisplayData(first) is { } station
        )
            OnStationSlotSelected(station);
        RefreshLineMoveButton();
    }

    /// <summary>Every second of game time, open or not.</summary>
    IEnumerator<Wait> CoCheckRewardButton()
    {
        while (true)
        {
            ReloadIfRunOut();
            CheckRewards();
            yield return Wait.Seconds(1);
        }
    }

    void CheckRewards()
    {
        bool ready = Static_Position.HasRewardAvailable();
        _collect.Interactable = ready;
        _collect.IsAvailable = ready;
        _line.CheckRedDots();
        if (ready != _wasReady)
        {
            _wasReady = ready;
            Events.Raise(GameEvent.RefreshRedDot); // The main screen's entry follows.
        }
    }

    public void OnRewardAll() =>
        Ask<StationHarvest>(
            NetworkManager.ReqGetAllReward,
            harvest =>
            {
                foreach (var station in harvest.Stations)
                    PositionHelper.ParsePosition(station);
                Reward.InitRewardForm(RewardFormType.CommonReward);
                Reward.SetRewardForms(harvest.Reward, RewardFormType.CommonReward);
                Events.Send(GameEvent.GetPopup, RewardFormType.CommonReward);
                Events.Raise(GameEvent.GuideQuestRefresh);
                RefreshUI();
            }
        );
}

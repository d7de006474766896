/*
 * Draws the licence page and owns its three popups. Build makes the widgets, Register adds the HUD
 * entry, the popups and the listener for mission progress, and each opening redraws the page
 * through RefreshLicenseDisplay. The popups get this page as their parent and call RefreshRedDots
 * after an accepted boost or mission claim. What is open or claimable is asked of LicenseHelper
 * each time and not kept here.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Grades;

/// <summary>
/// The licence page: the player's grade with its emblem, the hero as dressed now, the way to the next grade, and the
/// four contents that grades open. Only the missions and the growth boosts ever open; the other two stay locked.
/// </summary>
public sealed class LicenseUI() : Page<LicenseUI>(MainPage.License, "license")
{
    const string Icon = "btn_license";
    const float EmblemSize = 150;
    const float HeroHeight = 300;

    /// <summary>The highest grade that has an emblem of its own.</summary>
    const int LastEmblem = 5;

    /// <summary>The four contents in the order of their buttons, with their icons.</summary>
    static readonly (LicenseContentType Kind, string Name, string Icon)[] Contents =
    [
        (LicenseContentType.ExclusiveMissions, "missions", "btn_missions"),
        (LicenseContentType.GrowthBoost, "boosts", "btn_stats"),
        (LicenseContentType.DungeonExploration, "dungeons", "btn_dungeons"),
        (LicenseContentType.RebirthBenefits, "benefits", "btn_rebirth"),
    ];

    readonly Image _emblem = Kit.Icon(null, EmblemSize).Named("emblem");
    readonly Label _name = Kit.Value(Styles.PageTitle).Centered().Named("name");
    readonly Label _desc = Kit.Paragraph().Named("desc");
    readonly HeroPreview _hero = new HeroPreview().Tall(HeroHeight).Named("hero");
    /// <summary>
    /// Filled while Build lays out the grid; RefreshRedDots looks up the missions and boosts
    /// buttons by key and would throw if they were missing.
    /// </summary>
    readonly Dictionary<LicenseContentType, PlateButton> _buttons = [];
    PlateButton _up = null!;

    public PopLicenseUp UpPopup { get; private set; } = null!;

    public PopLicenseMission MissionPopup { get; private set; } = null!;

    public PopLicenseBoost BoostPopup { get; private set; } = null!;

    /// <summary>The emblem of a grade; grades past the last drawn one keep the last.</summary>
    public static string EmblemOf(int grade) => $"grade_emblem_{Math.Clamp(grade, 0, LastEmblem)}";

    /// <summary>
    /// Redraws everything that depends on the grade. Without a table row for the grade, the emblem,
    /// name and description stay as they were, while the locks, the upgrade button and the dots are
    /// still updated.
    /// </summary>
    public void RefreshLicenseDisplay()
    {
        if (LicenseHelper.GetCurrentLicenseData() is { } row)
        {
            // Clamped twice: the image index stops at 10 and EmblemOf at 5, so grade 7 gives index
            // 7 and the key grade_emblem_5.
            _emblem.Key = EmblemOf(LicenseHelper.GetLicenseImageIndex());
            _name.SetKey(row.grade_name);
            _desc.SetKey(row.grade_description);
        }
        else
            CommonDebug.LogWarning("License data not found!");
        _hero.Dress(Static_Item.AppearanceInfo);
        foreach (var (kind, button) in _buttons)
            button.IsLocked = !LicenseHelper.IsContentUnlocked(kind);
        // At the highest grade there is nothing to rise to, so the button disappears.
        _up.Active = _up.Interactable = !LicenseHelper.IsMaxGrade();
        RefreshRedDots();
    }

    public void RefreshRedDots()
    {
        _up.Dot.Active = LicenseHelper.CanUpgradeLicense();
        _buttons[LicenseContentType.ExclusiveMissions].Dot.Active = LicenseHelper.HasMissionReward();
        _buttons[LicenseContentType.GrowthBoost].Dot.Active = LicenseHelper.HasBoostReward();
    }

    /// <summary>
    /// Only missions and boosts can pass the unlock test, so the inner else means the boosts; a new
    /// openable content would need its own branch. When locked, these two name the content's number
    /// in the toast, need_grade_1 for the missions and need_grade_2 for the boosts, while the other
    /// two say that they are not available yet.
    /// </summary>
    public void OnContentButtonClicked(LicenseContentType kind)
    {
        if (LicenseHelper.IsContentUnlocked(kind))
        {
            if (kind == LicenseContentType.ExclusiveMissions)
                MissionPopup.OpenPopup();
            else
                BoostPopup.OpenPopup();
        }
        else if (kind is LicenseContentType.DungeonExploration or LicenseContentType.RebirthBenefits)
            ToastManager.ShowKey("mygrade_notyet");
        else
            ToastManager.ShowKey($"need_grade_{(int)kind}");
    }

    protected override Frame Build()
    {
        // The lambda reads UpPopup at the click, not here, because Register is what creates the
        // popup.
        _up = Kit.GoldButton("license_up", () => UpPopup.OpenPopup()).Named("up");
        // This query is lazy and has a side effect: each pass creates the buttons and stores them
        // in _buttons. The grid's spread below runs it once; a second pass would put buttons in
        // the dictionary that are not the ones on the page.
        var buttons = Contents.Select(content =>
            _buttons[content.Kind] = Kit.Button(
                    $"license_content_{content.Name}",
                    () => OnContentButtonClicked(content.Kind)
                )
                .WithIcon(content.Icon)
                .Named(content.Name)
        );
        return Kit.Page(
            Icon,
            "license_title",
            Close,
            Kit.Card(Kit.Row(_emblem, Kit.Column(Theme.SmallGap, _name, _desc).Packed(Align.Center).Grow())),
            Kit.Well(_hero).Grow(),
            _up,
            Kit.Grid(2, [.. buttons])
        );
    }

    protected override void Register()
    {
        var entry = new HudEntry("license", Icon, "license_title", Toggle)
        {
            Content = UnlockContentType.license,
            HasNews = LicenseHelper.HasAnyLicenseNotification,
            Order = MissionUI.ButtonOrder + 5,
        };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);

        Node.AddChild(UpPopup = new PopLicenseUp(this));
        Node.AddChild(MissionPopup = new PopLicenseMission(this));
        Node.AddChild(BoostPopup = new PopLicenseBoost(this));
        // One handler for the page's life, however the missions popup is closed.
        Listen(GameEvent.GradeMissionRefresh, OnMissionRefresh);
    }

    protected override void OnOpened(MainPage asked) => RefreshLicenseDisplay();

    /// <summary>
    /// The popups hang on the node beside the page's frame, so each is closed here by name.
    /// </summary>
    protected override void OnClosed()
    {
        UpPopup.Close();
        MissionPopup.Close();
        BoostPopup.Close();
    }

    /// <summary>
    /// Progress can change during play, so the dots are redrawn only while the page is open. The
    /// popup makes its own check and does nothing while closed.
    /// </summary>
    void OnMissionRefresh()
    {
        if (IsOpen)
            RefreshRedDots();
        MissionPopup.Refresh();
    }
}

using Duskward.Client.Dungeons;
using Duskward.Client.Shop;
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// The kinds done outside the character window and the inventory.
public sealed partial class PointerUI
{
    /// <summary>The tab of the shop that lists the ad, diamond and daily products together.</summary>
    const int CurrencyTab = (int)StoreIntegTabType.CurrencyStore;

    /// <summary>A dungeon's loadout button and entry in the page's list, and the entry of its own panel.</summary>
    static readonly Dictionary<string, (string Skills, string Enter, string PanelEnter)> DungeonPaths = new[]
    {
        "reinforce",
        "money",
        "pass",
        "dron",
    }.ToDictionary(name => name, name => ($"dungeon/{name}/skills", $"dungeon/{name}/enter", $"dungeon-{name}/enter"));

    static readonly string[] PatrolSlots = ["clicker/slot1", "clicker/slot2", "clicker/slot3"];

    void UpdateOtherTarget()
    {
        switch (currentType)
        {
            case mission_Relic_Enchant when IsOpen(MainPage.Relics):
                Aim(FirstRow("relics/list", "levelup"), -100, 0, Left);
                break;
            case mission_Relic_Enchant:
                AimAtMain(MainPage.Relics, -20, 25, Right);
                break;
            case mission_Gacha_item:
                AimInSummon(0, "x10");
                break;
            case mission_armorgacha:
                AimInSummon(1, "x30"); // The quests ask for tens of pulls, which 300 at a time would never be affordable for.
                break;
            case mission_Gacha_pet:
                AimInSummon(3, IsShownNow("summon/free") ? "free" : "x10");
                break;
            case mission_StageChallenge when Scene.IsEnable() || StageManager.Instance.IsNextStageAuto:
                SetTarget(null);
                break;
            case mission_StageChallenge:
                Aim(Shown("gauge/auto"), -80, 25, Left);
                break;
            case mission_Stage_AutoChallenge:
                Aim(Shown("gauge/auto"), -25, 25, Left);
                break;
            case mission_ReinforceDungeonClear:
                AimAtDungeon(DungeonType.Reinforce, "reinforce");
                break;
            // The chain also asks for these dungeons: led as the reinforce one is.
            case mission_MoneyDungeonClear or mission_Dungeon_challenge:
                AimAtDungeon(DungeonType.Money, "money");
                break;
            case mission_PassDungeonClear:
                AimAtDungeon(DungeonType.Pass, "pass");
                break;
            case mission_PetDungeonClear:
                AimAtDungeon(DungeonType.Dron, "dron");
                break;
            case mission_rebirth when IsOpen(MainPage.Rebirth):
                Aim(Shown("rebirth/main/go"), -20, 25, Left);
                break;
            case mission_rebirth:
                AimInGroup("right", MainPage.Rebirth, 25, Left);
                break;
            case mission_nickname:
                AimAtRename();
                break;
            case mission_breakthrough when IsOpen(MainPage.Breakthrough):
                Aim(Shown("breakthrough/go"), -20, 0, Left);
                break;
            case mission_breakthrough when ShowsMain(MainPage.Breakthrough):
                AimAtMain(MainPage.Breakthrough, -40, 0, Left);
                break;
            case mission_breakthrough:
                Aim(Shown("right/fold"), -40, 25, Left);
                break;
            case mission_google when IsOpen(MainPage.Setting):
                // Our link stands in the account tab.
                Aim(Shown("settings/link") ?? Shown("settings/tabs/1"), -20, 25, Left);
                break;
            case mission_google:
                AimAtMain(IsOpen(MainPage.Menu) ? MainPage.Setting : MainPage.Menu, -20, 25, Right);
                break;
            case mission_Ads_Buff when IsOpen(MainPage.Buff):
                Aim(Shown("buff/rows/1/start"), -20, 25, Left);
                break;
            case mission_Ads_Buff:
                AimInGroup("left", MainPage.Buff, 25, Left);
                break;
            case mission_Ads_Shop:
                AimInShop(StoreTabType.Ads, -20, 25, Left);
                break;
            case mission_shop_dia:
                AimInShop(StoreTabType.Daily, -30, 15, Right);
                break;
            case mission_GuideMission_Reward when IsOpen(MainPage.Guide):
                Aim(FirstClaimable("sevenday/list"), -30, 20, Right);
                break;
            case mission_GuideMission_Reward:
                AimInGroup("left", MainPage.Guide, 25, Left);
                break;
            case mission_Dailymission_Reward when IsOpen(MainPage.Mission):
                Aim(FirstClaimable("mission/list"), 30, -20, Right);
                break;
            case mission_Dailymission_Reward:
                AimInGroup("left", MainPage.Mission, 25, Left);
                break;
            case mission_Attendance_Reward:
                AimAtAttendance();
                break;
            case mission_Gacha_Relic when IsOpen(MainPage.RelicStore):
                Aim(Shown("relicstore/x1"), -20, 25, Right);
                break;
            case mission_Gacha_Relic when ShowsMain(MainPage.RelicStore):
                AimAtMain(MainPage.RelicStore, -30, 15, Right);
                break;
            case mission_Gacha_Relic:
                Aim(Shown("right/fold"), -40, 25, Left);
                break;
            case mission_HeroBox_Use:
                AimAtHeroBox();
                break;
            case mission_codex when IsOpen(MainPage.Encyclopedia):
                Aim(
                    FirstRow("collection/list", "apply", apply => apply is PlateButton { IsAvailable: true }),
                    -20,
                    25,
                    Left
                );
                break;
            case mission_codex:
                AimInGroup("right", MainPage.Encyclopedia, 25, Left);
                break;
            case mission_position_set when IsShownNow("station-confirm/confirm"):
                Aim(Shown("station-confirm/confirm"), -20, 25, Left);
                break;
            case mission_position_set when IsShownNow("station-drones/close"):
                Aim(Shown("station-drones/grid/0"), -20, 25, Left);
                break;
            case mission_position_set when IsOpen(MainPage.Position):
                Aim(Shown("stations/panel/drone"), -20, 25, Left);
                break;
            case mission_position_set:
                AimInGroup("right", MainPage.Position, 25, Left);
                break;
            case mission_tab_mob_kill:
                AimInClicker("clicker/mob", -20);
                break;
            case mission_tab_skill_use:
                AimInClicker("clicker/skill", -20);
                break;
            case mission_tab_auto_activate:
                AimInClicker(IsShownNow("clicker-auto/start") ? "clicker-auto/start" : "clicker/auto", -25);
                break;
            case mission_tab_pet_equip:
                AimInClicker(PatrolTarget(), -25);
                break;
            case mission_SpeedUp:
                AimAtSpeed();
                break;
            case mission_Skill_Auto when Scene.IsEnable():
                SetTarget(null);
                break;
            case mission_Skill_Auto:
                Aim(Shown("skills/auto"), -30, 20, Right);
                break;
            default:
                SetTarget(null);
                break;
        }
    }

    void AimInSummon(int tab, string button)
    {
        if (!IsOpen(MainPage.Summon))
            AimAtMain(MainPage.Summon, -20, 25, Right);
        else if ((Shown("summon/tabs") as Tabs)?.Index != tab)
            Aim(Shown(RowPath("summon/tabs", tab)), -20, 25, Right);
        else
            Aim(Shown(JoinedPath("summon", button)), -20, 25, Right);
    }

    /// <summary>
    /// Our shop lists the ad, diamond and daily products together in its currency tab, so both kinds lead there and then
    /// to the first product of their group, which is brought into view once.
    /// </summary>
    void AimInShop(StoreTabType group, float x, float y, PointDirectionX side)
    {
        var shop = ShopUI.Instance;
        if (!IsOpen(MainPage.Shop))
            AimAtMain(MainPage.Shop, x, y, side);
        else if (!shop.IsListing(group))
            Aim(Shown(RowPath("shop/tabs", CurrencyTab)), -20, 25, Right);
        else if (group == StoreTabType.Daily && ShopUI.IsActiveConfirmPop())
            Aim(Shown("purchase/buy"), -20, 25, Right);
        else
            Aim(shop.GetRectSlotButton(group, 0), -20, 25, Right);
    }

    /// <summary>
    /// The dungeon page, then a loadout for the dungeon while it has no skill, then its entry. Our page lists every
    /// dungeon at once, so there is no selected dungeon to set.
    /// </summary>
    void AimAtDungeon(DungeonType kind, string name)
    {
        var (skills, enter, panelEnter) = DungeonPaths[name];
        if (!IsOpen(MainPage.Dungeon))
        {
            AimInGroup("right", MainPage.Dungeon, 25, Right);
            return;
        }
        bool popup = IsShownNow("dungeon-skills/slots");
        if (!DungeonUI.CheckSkill(Static_Dungeon.GetDungeonIDWithIndex((int)kind)))
            Aim(popup ? FirstFreeSkill() : Shown(skills), -20, -30, Left);
        else if (popup)
            Aim(Shown("dungeon-skills/close"), -20, 20, Left);
        else if (IsShownNow("dungeon-sweep/close"))
            Aim(Shown("dungeon-sweep/close"), -20, 20, Left);
        else
            Aim(Shown(panelEnter) ?? Shown(enter), -20, 20, Left);
    }

    void AimAtRename()
    {
        if (!IsShownNow("rename/change"))
            Aim(Shown("top/rename"), -50, 25, Left);
        else if (GuideQuestHelper.IsNameCheck)
            Aim(Shown("rename/change"), -20, 25, Left);
        else
            SetTarget(null);
    }

    void AimAtAttendance()
    {
        if (IsOpen(MainPage.Attendance))
        {
            // Our boards are taken a day at a time, so past the tab the hand is on the day.
            if (!GuideQuestHelper.IsAttendRewardType1)
                Aim(AttendanceUI.Instance.GetRectBtnNew() ?? AttendanceUI.Instance.GetRectNewDay(), 0, 20, Right);
        }
        else if (IsOpen(MainPage.Menu))
            AimAtMain(MainPage.Attendance, -30, 30, Right);
        else
            AimAtMain(MainPage.Menu, -30, 25, Right, PointDirectionY.Down);
    }

    void AimAtHeroBox()
    {
        if (Shown("select-box/get") is not { } get)
            Aim(Shown("hero-box/open"), -30, 70, Right);
        else if (get is TouchArea { Interactable: true })
            Aim(get, -20, 25, Right);
        else
            Aim(Shown("select-box/0"), -20, 25, Right);
    }

    void AimInClicker(string? running, float x)
    {
        if (ClickerMiniGameMain.Existing?.IsOpen == true)
            Aim(running is null ? null : Shown(running), x, 20, Right);
        else
            Aim(Shown("left/clicker"), -25, 20, Right);
    }

    string PatrolTarget()
    {
        if (IsShownNow("clicker-patrol/confirm"))
            return "clicker-patrol/confirm";
        if (IsShownNow("clicker-patrol/pets"))
            return "clicker-patrol/0";
        foreach (var (index, type) in Enum.GetValues<ClickerMiniGameHelper.PATROL_TYPE>().Index())
            if (!ClickerMiniGameHelper.IsEquipPatrol(type))
                return PatrolSlots[index];
        return "clicker/slots";
    }

    void AimAtSpeed()
    {
        if (Scene.IsEnable() || Static_Store.IsApplyGameSpeed() || !Static_AD_Buff.IsExpiredGameSpeed())
            SetTarget(null);
        else if (IsShownNow("game-speed/free"))
            Aim(Shown("game-speed/free"), -20, 25, Right);
        else
            Aim(Shown("gauge/speed"), -30, 25, Right);
    }

    /// <summary>The first skill of the loadout popup that no slot holds.</summary>
    Widget? FirstFreeSkill()
    {
        if (Shown("dungeon-skills") is not { } popup)
            return null;
        return popup
            .Branch()
            .OfType<Dungeons.Loadouts.DungeonSkillSlot>()
            .Where(cell => cell is { IsShown: true, Interactable: true, IsEquipped: false })
            .MinBy(cell => RowNumber(cell));
    }

    /// <summary>A part of the first row on show, in the list's order, whose part is a button that can be pressed.</summary>
    Widget? FirstRow(string list, string part, Func<TouchArea, bool>? also = null)
    {
        if (Shown(list) is not { } view)
            return null;
        foreach (var row in view.Children.OfType<Widget>().Where(row => row.IsShown).OrderBy(RowNumber))
            if (
                row.Find(part) is TouchArea { IsShown: true, Interactable: true } target
                && also?.Invoke(target) != false
            )
                return target;
        return null;
    }

    /// <summary>The first lit claim button. Our rows' reward icons show what the reward is, so the hand is on the claim.</summary>
    Widget? FirstClaimable(string list) => FirstRow(list, "claim", claim => claim is PlateButton { IsAvailable: true });

    static int RowNumber(Widget row) => int.TryParse(row.Name, out int number) ? number : int.MaxValue;
}

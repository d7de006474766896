using Duskward.Client.Character;
using Duskward.Client.Equipment;
using Duskward.Client.Shop;
using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

// What comes next for each kind of quest: the page's button, then its tab, then the row or button inside it.
public sealed partial class PointerUI
{
    /// <summary>The main screen's way into each page, as the features register it, and into the top bar's menu.</summary>
    static readonly Dictionary<MainPage, string> MainButtons = new(Features.MainButtons)
    {
        [MainPage.Menu] = "top/menu",
    };

    /// <summary>Frames between two searches for a widget that was not on show.</summary>
    const int SearchEvery = 15;

    /// <summary>The main tab and sub tab of each kind of item.</summary>
    static readonly Dictionary<InventoryItemType, (int Tab, int SubTab)> Shelves = InventoryShelves
        .Tabs.SelectMany(kinds => kinds)
        .ToDictionary(kind => kind, InventoryShelves.GetTabIndex);

    readonly Dictionary<string, Widget> _found = [];
    readonly Dictionary<string, long> _missed = [];
    readonly Dictionary<(string, int, string), string> _rowPaths = [];

    static MainScene Scene => MainScene.Instance;

    static bool InDungeon => GameProgressManager.Instance.SelectDungeonID != "";

    public void UpdateTarget()
    {
        if (InDungeon)
        {
            SetTarget(null);
            return;
        }
        switch (currentType)
        {
            case mission_clear:
                AimAtClaim();
                break;
            case mission_gold_str or mission_gold_hp or mission_gold_def:
                if (IsAtCharacterTab(CharacterUI.Tab.Growth))
                    Aim(GoldStatButton((int)currentType), -40, 0, Right);
                break;
            case mission_LevelPoint_Use:
                if (IsAtCharacterTab(CharacterUI.Tab.LevelUp))
                    Aim(LevelStatButton(1), 30, 25, Right);
                break;
            case mission_LevelUp:
                if (IsAtCharacterTab(CharacterUI.Tab.LevelUp))
                    Aim(Shown("levels/level-up"), -20, 25, Right);
                break;
            case mission_Skill_LevelUp:
                if (IsAtCharacterTab(CharacterUI.Tab.Skill))
                    Aim(Shown("skill/info/upgrade"), 50, -20, Right);
                break;
            case mission_Skill_Equip:
                if (IsAtCharacterTab(CharacterUI.Tab.Skill))
                    AimAtSkillEquip();
                break;
            case mission_GradeUpClear or mission_GradeUpChallenge:
                if (IsAtCharacterTab(CharacterUI.Tab.Advancement))
                    Aim(TrialButton(), -10, 20, Right);
                break;
            case mission_Item_Enchant or mission_Item_Equip or mission_Weapon_Merge:
                if (IsAtShelf(InventoryItemType.Weapon, 25))
                    AimAtWeapon();
                break;
            case mission_Item_ArmorEquip:
                AimAtArmorEquip();
                break;
            case mission_Armor_Merge:
                // The chain asks for it right after the armour is put on: led as the weapon's merge is.
                if (IsAtShelf(InventoryItemType.Armor, 25))
                    Aim(Shown("inventory/merge-all"), -20, 20, Right);
                break;
            case mission_box_Use:
                if (IsAtShelf(InventoryItemType.Box, 25))
                    AimAtBoxes();
                break;
            case mission_costume_Equip:
                AimAtCostumeEquip();
                break;
            case mission_costume_Option:
                if (IsAtShelf(InventoryItemType.CArmor, 20))
                    AimAtCostumeOption();
                break;
            default:
                Follow(
                    Steps.TryGetValue(currentType, out var steps)
                        ? steps
                        : MainScreenSteps.GetValueOrDefault(currentType, [])
                );
                break;
        }
    }

    /// <summary>Only the complete quests of a short stretch of the chain point at their claim.</summary>
    void AimAtClaim()
    {
        int number = GuideQuest.GetGuideQuestNo();
        if (number is < GUIDE_FULL_POINTER_START or > GUIDE_FULL_POINTER_END)
            SetTarget(null);
        else if (!Scene.IsEnable())
            SetTargetIsClear();
        else
            Aim(TopWindowClose() ?? Scene.OpenPage?.CloseButton, -20, 20, Right);
    }

    /// <summary>The close button of a window that stays open over the page, as the drone list does after a choice.</summary>
    static Widget? TopWindowClose() =>
        PopupManager.PopupCnt() > 0 && PopupManager.GetLastPopup() is Widget window
            ? window.Find("close") is { IsShown: true } close
                ? close
                : null
            : null;

    /// <summary>Leads to a tab of the character window; true once it is there, for the caller to aim inside.</summary>
    bool IsAtCharacterTab(CharacterUI.Tab tab)
    {
        if (!IsOpen(MainPage.Character))
            AimAtMain(MainPage.Character, -20, 25, Right);
        else if (CharacterUI.Instance.SelectedTab != tab)
            Aim(Shown(RowPath("character/tabs", (int)tab)), -20, 25, Right);
        else
            return true;
        return false;
    }

    void AimAtSkillEquip()
    {
        var skills = CharacterUI.Instance.Skills;
        if (skills.IsEquipBtnEnable)
            Aim(Shown("skill/info/equip"), 50, -10, Right);
        else
            Aim(skills.GetRectEquipSkillSlot(), -20, -20, Right);
    }

    /// <summary>Leads to the inventory, its main tab and the sub tab of one kind; true once it is there.</summary>
    bool IsAtShelf(InventoryItemType kind, float subTabRise)
    {
        var (tab, subTab) = Shelves[kind];
        var inventory = InventoryManager.Instance;
        if (!IsOpen(MainPage.Inventory))
            AimAtMain(MainPage.Inventory, -20, 25, Right);
        else if (Shelves[inventory.Shelf].Tab != tab)
            Aim(Shown(RowPath("inventory/tabs", tab)), -20, 25, Right);
        else if (inventory.Shelf != kind)
            Aim(Shown(RowPath("inventory/parts", subTab)), -20, subTabRise, Right);
        else
            return true;
        return false;
    }

    void AimAtWeapon()
    {
        bool isSelected = IsShownNow("inventory/selected");
        switch (currentType)
        {
            case mission_Weapon_Merge:
                Aim(Shown("inventory/merge-all"), -20, 20, Right);
                break;
            case mission_Item_Enchant when IsShownNow("item-upgrade/upgrade"):
                Aim(Shown("item-upgrade/upgrade"), -20, 20, Left);
                break;
            case mission_Item_Enchant when isSelected:
                Aim(Shown("inventory/selected/upgrade"), -20, 20, Left);
                break;
            case mission_Item_Enchant
                when InventoryShelves.Worn(InventoryItemType.Weapon, Player.GetPresetSlot()) is not null:
                Aim(Shown("inventory/loadout/Weapon"), -20, 20, Right);
                break;
            case mission_Item_Enchant:
                Aim(Shown("inventory/quick-equip"), -20, 20, Left); // A weapon is worn first, the best held.
                break;
            case mission_Item_Equip when isSelected:
                Aim(Shown("inventory/selected/equip"), -20, 20, Left);
                break;
            default:
                Aim(BestCell(InventoryItemType.Weapon), -20, -20, Right);
                break;
        }
    }

    void AimAtArmorEquip()
    {
        var inventory = InventoryManager.Instance;
        if (!IsOpen(MainPage.Inventory))
            AimAtMain(MainPage.Inventory, -20, 25, Right);
        else if (Shelves[inventory.Shelf].Tab != 0)
            Aim(Shown("inventory/tabs/0"), -20, 25, Right);
        else if (inventory.Shelf == InventoryItemType.Armor)
            Aim(Shown("inventory/quick-equip"), -120, 0, Left);
        else
            Aim(Shown("inventory/parts/1"), -20, 25, Right);
    }

    void AimAtBoxes()
    {
        if (!IsShownNow("use-all/open"))
            Aim(Shown("inventory/use-all"), -20, 25, Left);
        else if (Shown("use-all/all") is Toggle { IsOn: false } all)
            Aim(all, -20, 25, Left);
        else
            Aim(Shown("use-all/open"), -20, 25, Left);
    }

    /// <summary>Costume armour first, then the costume weapon; nothing once both are worn.</summary>
    void AimAtCostumeEquip()
    {
        bool hasArmor = InventoryShelves.Worn(InventoryItemType.CArmor, Player.GetPresetSlot()) is not null;
        bool hasWeapon = InventoryShelves.Worn(InventoryItemType.CWeapon, Player.GetPresetSlot()) is not null;
        var wanted = hasArmor ? InventoryItemType.CWeapon : InventoryItemType.CArmor;
        if (IsOpen(MainPage.Inventory) && Shelves[InventoryManager.Instance.Shelf].Tab == 2)
        {
            if (hasArmor && hasWeapon)
            {
                SetTarget(null);
                return;
            }
        }
        if (!IsAtShelf(wanted, 20))
            return;
        if (IsShownNow("inventory/selected"))
            Aim(Shown("inventory/selected/equip"), -20, 20, Left);
        else
            Aim(BestCell(wanted), -20, -20, Right);
    }

    void AimAtCostumeOption()
    {
        // Our price stands on the reroll button itself.
        if (IsShownNow("options/reroll"))
            Aim(Shown("options/reroll"), -20, 20, Left);
        else if (IsShownNow("inventory/selected"))
            Aim(Shown("inventory/selected/options"), -20, 20, Left);
        else
            Aim(BestCell(InventoryItemType.CArmor), -20, -20, Right);
    }

    void AimAtMain(
        MainPage page,
        float x,
        float y,
        PointDirectionX side,
        PointDirectionY upDown = PointDirectionY.Up
    ) => Aim(MainButtons.TryGetValue(page, out var path) ? Shown(path) : null, x, y, side, upDown);

    void Aim(Widget? target, float x, float y, PointDirectionX side, PointDirectionY upDown = PointDirectionY.Up) =>
        SetTarget(target, side, upDown, x, y);

    Widget? GoldStatButton(int stat) => StatButton("growth/list", GoldStat.GetGoldStatInfo(), stat);

    Widget? LevelStatButton(int stat) => StatButton("levels/list", LevelStat.GetLevelStatInfo(), stat);

    Widget? StatButton(string list, IReadOnlyList<StatUpgradeRow> rows, int stat)
    {
        for (int index = 0; index < rows.Count; index++)
            if (rows[index].statID == stat)
                return Shown(RowPath(list, index, "upgrade"));
        return null;
    }

    /// <summary>A path with a number in it, made once: the hand looks for it every frame.</summary>
    string RowPath(string list, int index, string part = "")
    {
        var key = (list, index, part);
        if (!_rowPaths.TryGetValue(key, out var path))
            _rowPaths[key] = path = part == "" ? $"{list}/{index}" : $"{list}/{index}/{part}";
        return path;
    }

    /// <summary>The first trial that may be taken now.</summary>
    Widget? TrialButton() =>
        Static_Dungeon.GetInfoList_Advancement().FindIndex(CharacterAdvancement.IsChallange) is >= 0 and var index
            ? Shown(RowPath("advancement", index, "enter"))
            : null;

    static Widget? BestCell(InventoryItemType part) =>
        Static_Item.GetGreatestItem((int)part) is { Length: > 0 } id
            ? InventoryManager.Instance.GetRectItemSlot(id)
            : null;

    /// <summary>
    /// A widget of that path while it is on show. Pages are built once, so a widget once found is kept, unless it is a
    /// row that a list has since given to another item. A search costs a walk through every widget, so one that found
    /// nothing waits a quarter of a second before the next.
    /// </summary>
    internal Widget? Shown(string path)
    {
        if (_found.TryGetValue(path, out var known) && known.IsShown && !known.IsDestroyed && path.EndsWith(known.Name))
            return known;
        if (_missed.TryGetValue(path, out long frame) && Time.Frame - frame < SearchEvery)
            return null;
        if (Screen.Current.Find(path) is not { IsShown: true } widget)
        {
            _missed[path] = Time.Frame;
            return null;
        }
        _missed.Remove(path);
        _found[path] = widget;
        return widget;
    }
}

using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Summons;

/// <summary>Registers the summons in the places that all features share.</summary>
public static class SummonsFeature
{
    public static Feature Registration { get; } =
        new("summons")
        {
            Parts = [Feature.Part<SummonUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent>
            {
                [MainPage.Summon] = GameEvent.SummonTabOpen,
                [MainPage.SummonArmor] = GameEvent.SummonArmorTabOpen,
                [MainPage.SummonPet] = GameEvent.SummonPetTabOpen,
            },
            Places = [UIType.Summon_Weapon, UIType.Summon_Armor, UIType.Summon_Accessory, UIType.Summon_Pet],
            Home = SummonData.ReadHome,
            SignIn = NetworkManager.SummonInfo,
            DayTurned = SummonData.StartDay,
            Stored = SummonData.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Summon] = "tabs/summon" },
            QuestPages = new Dictionary<MissionType, MainPage>
            {
                [mission_Gacha_item] = MainPage.Summon,
                [mission_armorgacha] = MainPage.SummonArmor,
                [mission_Gacha_pet] = MainPage.SummonPet,
            },
            PointerSteps = new PointerChains
            {
                [mission_Gacha_item] = SummonSteps(0, "x10"),
                // The quests ask for tens of pulls, which 300 at a time would never be affordable for.
                [mission_armorgacha] = SummonSteps(1, "x30"),
                [mission_Gacha_pet] = SummonSteps(3, "free", "x10"),
            },
            FindPlaces = new Dictionary<int, UIType>
            {
                [3] = UIType.Summon_Weapon,
                [4] = UIType.Summon_Armor,
                [5] = UIType.Summon_Accessory,
            },
        };

    /// <summary>
    /// The summon page, then its tab, then the first of the buttons on show, the last always. Each path is made once:
    /// the hand looks for it every frame.
    /// </summary>
    static PointerStep[] SummonSteps(int tab, params string[] buttons)
    {
        var presses = buttons.Select(button => To($"summon/{button}", -20, 25, Right)).ToArray();
        return
        [
            ToMain(MainPage.Summon, -20, 25, Right).IfNotOpen(MainPage.Summon),
            To($"summon/tabs/{tab}", -20, 25, Right)
                .If(pointer => (pointer.Shown("summon/tabs") as Tabs)?.Index != tab),
            .. presses[..^1].Select((press, index) => press.IfShown($"summon/{buttons[index]}")),
            presses[^1],
        ];
    }
}

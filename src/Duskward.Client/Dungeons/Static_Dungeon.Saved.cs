namespace Duskward.Client.Dungeons;

// What the server keeps of the dungeons, as it comes with the home answer and as a fresh sign-in must show it again.
public static partial class Static_Dungeon
{
    /// <summary>Takes the dungeons' skill loadouts, which follow the main one in "SkillSlot".</summary>
    public static void ReadHome(HomeAnswer home)
    {
        InitServerData();
        foreach (var loadout in home.SkillSlot.Skip(1))
            SetLoadout(loadout.GetValueOrDefault("contents"), [.. HeroData.SkillKeys(loadout, preset: 1)]);

        // The first check only notes what is open already.
        CheckUnlockStagePass();
    }

    public static void Store(StoredValues values)
    {
        foreach (string id in GetDungeonList().Select(row => row._dungeonID))
        {
            values.Add($"dungeon {id} stage", GetStageNow(id));
            values.Add($"dungeon {id} tickets", GetTicket(id));
            values.Add(
                $"dungeon {id} loadout",
                StoredValues.Join(Enumerable.Range(0, EQUIP_COUNT).Select(slot => GetEquipSkill(id, slot)))
            );
        }
    }
}

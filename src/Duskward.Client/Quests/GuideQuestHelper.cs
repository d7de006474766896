using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Quests;

/// <summary>The facts that guide quests ask for and nothing else keeps. Callers count an action only while its quest is current.</summary>
public static partial class GuideQuestHelper
{
    public static bool IsNameCheck
    {
        get => IsDone(mission_nickname);
        set => Mark(mission_nickname, value);
    }
    public static bool IsBoxOpen
    {
        get => IsDone(mission_box_Use);
        set => Mark(mission_box_Use, value);
    }
    public static bool IsWeaponMerge
    {
        get => IsDone(mission_Weapon_Merge);
        set => Mark(mission_Weapon_Merge, value);
    }
    public static bool IsArmorMerge
    {
        get => IsDone(mission_Armor_Merge);
        set => Mark(mission_Armor_Merge, value);
    }
    public static bool IsDungeonChallenge
    {
        get => IsDone(mission_Dungeon_challenge);
        set => Mark(mission_Dungeon_challenge, value);
    }
    public static bool IsGradeChallenge
    {
        get => IsDone(mission_GradeUpChallenge);
        set => Mark(mission_GradeUpChallenge, value, refresh: true);
    }
    public static bool IsGuideReward
    {
        get => IsDone(mission_GuideMission_Reward);
        set => Mark(mission_GuideMission_Reward, value, refresh: true);
    }
    public static bool IsDailymissionReward
    {
        get => IsDone(mission_Dailymission_Reward);
        set => Mark(mission_Dailymission_Reward, value, refresh: true);
    }
    public static bool UseHeroBox
    {
        get => IsDone(mission_HeroBox_Use);
        set => Mark(mission_HeroBox_Use, value, refresh: true);
    }

    /// <summary>The kinds whose one-off action these flags record.</summary>
    static readonly Define.MissionType[] FlagKinds =
    [
        mission_nickname,
        mission_box_Use,
        mission_Weapon_Merge,
        mission_Armor_Merge,
        mission_Dungeon_challenge,
        mission_GradeUpChallenge,
        mission_GuideMission_Reward,
        mission_Dailymission_Reward,
        mission_HeroBox_Use,
    ];

    /// <summary>The kinds of quest that these counters and flags measure.</summary>
    public static IEnumerable<Define.MissionType> Kept => CounterKeys.Keys.Concat(FlagKinds);

    public static bool IsNickNameStartsWithGuest =>
        Player.GetName().StartsWith("guest", StringComparison.OrdinalIgnoreCase);

    static Flags State => GameState.Get<Flags>();

    /// <summary>Wipes what a quest of this type measures, so that it counts from the moment it becomes current.</summary>
    public static void StartCounting(Define.MissionType type)
    {
        if (CounterKey(type) is { } key)
            Save(key, 0);
        else if (type is mission_HeroBox_Use)
            UseHeroBox = false;
        else if (type is mission_box_Use or mission_Dungeon_challenge or mission_Weapon_Merge or mission_Armor_Merge)
            Mark(type, false);
    }

    /// <summary>Whether the one-off action that a quest of this type asks for has happened since the sign-in.</summary>
    public static bool IsDone(Define.MissionType type) => State.Done.Contains(type);

    static void Mark(Define.MissionType type, bool done, bool refresh = false)
    {
        State.Done.Keep(type, done);
        if (refresh)
            Refresh();
    }

    static void Refresh() => Events.Raise(GameEvent.GuideQuestRefresh);

    static void RefreshIfCurrent(Define.MissionType type)
    {
        if (GuideQuest.GetGuideQuestType() == type)
            Refresh();
    }

    sealed class Flags : IPlayerState
    {
        public readonly HashSet<Define.MissionType> Done = [];
    }
}

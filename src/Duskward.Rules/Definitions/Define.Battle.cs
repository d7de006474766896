namespace Duskward.Rules;

public static partial class Define
{
    /// <summary>The places in which the hero fights.</summary>
    public enum DungeonType
    {
        BaseStage = 0,
        Reinforce = 1,
        Money = 2,
        Dron = 3,
        Pass = 4,
        Advancement = 5,
        Event = 6,
        Rebirth = 9,
    }

    /// <summary>The progress of a stage or dungeon.</summary>
    public enum DungeonState
    {
        None = 0,
        Init = 1,
        Set = 2,
        Check = 3,
        End = 4,
    }

    /// <summary>Whether the player left a dungeon early.</summary>
    public enum DungeonLeaveState
    {
        None = 0,
        Leave = 1,
    }

    /// <summary>The states of a fighting unit.</summary>
    public enum IntegratedState
    {
        Stop = 0,
        Idle = 1,
        Moving = 2,
        Attack = 3,
        Skill = 4,
        Hit = 5,
        Dead = 6,
        DontMove = 7,
        Dash = 8,
        Search = 9,
    }

    /// <summary>How a plain attack reaches its target.</summary>
    public enum AttackType
    {
        Melee = 0,
        Ranged = 1,
        MeleeSplash = 2,
        RangedSplash = 3,
    }

    /// <summary>What a running skill does to the hero.</summary>
    public enum SkillState
    {
        none = 0,
        DontMove = 1,
        DontScale = 2,
        AllStop = 3,
        Invisible = 4,
    }

    /// <summary>The states of a flying sword.</summary>
    public enum FSwordType
    {
        None = 0,
        Idle = 1,
        Search = 2,
        StartAttack = 3,
        EndAttack = 4,
        Return = 5,
        AttacKing = 6,
        End = 7,
    }

    /// <summary>The ranks of monster.</summary>
    public enum MonsterType
    {
        Mob = 0,
        Boss = 1,
    }

    /// <summary>How a monster behaves towards the hero.</summary>
    public enum MonsterPattern
    {
        Attack = 0,
        Runaway = 1,
        Stand = 2,
    }

    /// <summary>Where a monster's skill lands, and in what shape.</summary>
    public enum MonsterSkillType
    {
        None = 0,
        Self_CircleArea = 1,
        Self_RectangleFront = 2,
        Target_CircleArea = 3,
    }

    /// <summary>The shapes of an area attack.</summary>
    public enum AoeType
    {
        Circle = 0,
        Rectangle = 1,
    }

    // Nothing calls this: a unit knows its side from its controller; kept as the shared name of the sides for the
    // arena, which would mix them.
    /// <summary>Whose hero a unit is.</summary>
    public enum PlayerType
    {
        None = 0,
        MyPlayer = 1,
        OtherPlayer = 2,
    }

    /// <summary>The steps of the rebirth sequence.</summary>
    public enum RebirthState
    {
        None = -2,
        Init = -1,
        Enter = 0,
        Blind = 1,
        Light = 2,
        End = 3,
    }
}

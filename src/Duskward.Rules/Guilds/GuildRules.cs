namespace Duskward.Rules.Guilds;

/// <summary>What client and server agree on about a guild: its grades, its limits, and how experience makes levels.</summary>
public static class GuildRules
{
    public const int MaxMembers = Define.GUILD_MAX_MEMBER;

    /// <summary>The emblems that guilds wear in turn as they are founded.</summary>
    public const int Emblems = 6;

    /// <summary>Applications that one guild holds at most; a master works through them or they wait.</summary>
    public const int MaxApplicants = 50;

    public const int MaxJoinLevel = 99_999;
    public const int MaxIntroLength = Define.GUILD_MAX_LENTH_DISCRIPTION;
    public const int MaxNoticeLength = Define.GUILD_MAX_LENTH_NOTICE;

    /// <summary>A donation adds this much experience at the least and at the most.</summary>
    public const int MinDonation = 1;
    public const int MaxDonation = 9;

    public const int MemberGrade = 0;
    public const int ViceGrade = 8;
    public const int MasterGrade = 9;

    /// <summary>The experience that a level spans; 0 for a level without a row, which is as far as a guild grows.</summary>
    public static int NeedExp(KeyedTable<int, GuildLevelRow> levels, int level) =>
        levels.Find(level)?.exp - (level == 1 ? 0 : levels.Find(level - 1)?.exp) ?? 0;

    /// <summary>
    /// A guild's level and its experience within that level, once it has gained some. At the last level the
    /// experience stops at one short of the level's end.
    /// </summary>
    public static (int Level, int Exp) Grow(KeyedTable<int, GuildLevelRow> levels, int level, int exp, int gained)
    {
        exp += gained;
        while (NeedExp(levels, level) is > 0 and var need && exp >= need)
        {
            if (NeedExp(levels, level + 1) == 0)
                return (level, need - 1);
            exp -= need;
            level++;
        }
        return (level, exp);
    }

    /// <summary>Whether a grade may do what its right names. Every member attends, donates and looks at the others.</summary>
    public static bool May(int grade, GuildRight right) =>
        right switch
        {
            GuildRight.Notice => grade is MasterGrade or ViceGrade,
            GuildRight.Settings
            or GuildRight.Applicants
            or GuildRight.Grades
            or GuildRight.HandOver
            or GuildRight.Expel => grade == MasterGrade,
            _ => false,
        };

    /// <summary>A master leaves only a guild with no one else in it, which closes it; anyone else leaves at will.</summary>
    public static bool MayLeave(int grade, int members) => grade != MasterGrade || members <= 1;
}

/// <summary>What only some grades of a guild may do.</summary>
public enum GuildRight
{
    /// <summary>Write the notice that every member reads.</summary>
    Notice,

    /// <summary>Change the description, the join type and the join level.</summary>
    Settings,

    /// <summary>See the players who ask to join, and take them in or turn them down.</summary>
    Applicants,

    /// <summary>Appoint a vice master, or make one a member again.</summary>
    Grades,

    HandOver,
    Expel,
}

/// <summary>How a guild takes newcomers.</summary>
public enum GuildJoinType
{
    /// <summary>Anyone of the level may join at once.</summary>
    Instant = 0,

    /// <summary>The master accepts each applicant.</summary>
    Approval = 1,
}

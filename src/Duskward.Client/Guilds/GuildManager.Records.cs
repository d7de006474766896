using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

public static partial class GuildManager
{
    public enum JoinType
    {
        Instant,
        Approval,
    }

    /// <summary>Which guild the information panel shows.</summary>
    public enum InfoType
    {
        Other,
        My,
    }

    public enum GradeType
    {
        Member = GuildRules.MemberGrade,

        /// <summary>The vice master.</summary>
        VGM = GuildRules.ViceGrade,

        /// <summary>The master.</summary>
        GM = GuildRules.MasterGrade,
    }

    /// <summary>One guild.</summary>
    public sealed class InfoParam
    {
        public readonly List<MemberParam> memberList = [];
        public readonly List<ApplicantParam> applicantList = [];
        public int guildID;

        // Nothing calls these: groupID, master, create_date and masterName. Kept as the server tells them, for the
        // information panel that would show them; what a player may do goes by the grade the member list gives.
        public int groupID;
        public int mark;

        /// <summary>The master's player id.</summary>
        public int master;
        public JoinType join_type;
        public int join_level;
        public string name = "";
        public string intro = "";
        public string notice = "";
        public int exp;
        public int level;
        public string create_date = "";

        /// <summary>The master's nickname, as the server last told it.</summary>
        public string masterName = "";
    }

    /// <summary>One member of a guild.</summary>
    public sealed class MemberParam
    {
        public int IDX;
        public string NickName = "";
        public GradeType grade;

        // Nothing calls these: contribution, join_date and last_login. Kept as the server tells them, for the member rows
        // that would show them.
        public int contribution;
        public string join_date = "";
        public string last_login = "";

        /// <summary>The member's hero level.</summary>
        public int level;
    }

    /// <summary>A player who asks to join the guild.</summary>
    public sealed class ApplicantParam
    {
        public int IDX;
        public int level;
        public string name = "";
    }
}

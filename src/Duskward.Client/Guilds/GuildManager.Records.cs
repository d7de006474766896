namespace Duskward.Client.Guilds;

public static partial class GuildManager
{
    public enum JoinType
    {
        Instant,
        Approval,
    }

    // Nothing calls this yet, nor the other such members here: kept for the guild page still to come.
    /// <summary>Whose guild a panel shows.</summary>
    public enum InfoType
    {
        Other,
        My,
    }

    public enum GradeType
    {
        Member = 0,

        /// <summary>The vice master.</summary>
        VGM = 8,

        /// <summary>The master.</summary>
        GM = 9,
    }

    /// <summary>One guild.</summary>
    public sealed class InfoParam
    {
        public readonly List<MemberParam> memberList = [];
        public readonly List<ApplicantParam> applicantList = [];
        public int guildID;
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
        public string masterName = "";
    }

    /// <summary>One member of a guild.</summary>
    public sealed class MemberParam
    {
        public int IDX;
        public string NickName = "";
        public GradeType grade;
        public int contribution;
        public string join_date = "";
        public string last_login = "";
    }

    /// <summary>A player who has asked to join.</summary>
    public sealed record ApplicantParam(int level, string name);
}

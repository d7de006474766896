namespace Duskward.Client.Guilds;

public static partial class GuildManager
{
    public enum JoinType
    {
        Instant,
        Approval,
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
}

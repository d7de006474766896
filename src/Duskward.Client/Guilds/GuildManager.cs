namespace Duskward.Client.Guilds;

/// <summary>
/// The player's guild and the server's guilds, as the server last told them. Only the server changes a guild: every
/// action here asks it, and the answer brings the player's guild as it now stands.
/// </summary>
public static partial class GuildManager
{
    const int OwnGuild = 0;

    public static InfoParam? MyGuild
    {
        get => State.MyGuild;
        set => State.MyGuild = value;
    }

    /// <summary>Every guild of the server, as the last look-up listed them, the player's own among them.</summary>
    public static List<InfoParam> ListGuild => State.Others;

    /// <summary>Whether the player is the master of the guild; the server checks it again on every request.</summary>
    public static bool IsMaster(InfoParam? guild) => guild is not null && $"{guild.master}" == Player.GetIDX();

    static Data State => GameState.Get<Data>();

    /// <summary>
    /// Reads the player's guild and the server's guilds again, and passes on the answer's result. A refusal changes
    /// nothing.
    /// </summary>
    public static void GetMyGuild(Action<int>? answered = null) =>
        NetworkManager.GuildGet(
            OwnGuild,
            data =>
            {
                if (data.IsAccepted)
                {
                    MyGuild = Mine(data);
                    ListGuild.Clear();
                    ListGuild.AddRange(data["guilds"].Items.Select(Mine).OfType<InfoParam>());
                }
                answered?.Invoke(data["result"].Int());
            }
        );

    public static void Create(string name, JoinType joinType, int joinLevel, string intro) =>
        NetworkManager.GuildCreate(
            name,
            (int)joinType,
            joinLevel,
            intro,
            data =>
            {
                if (data.IsAccepted)
                {
                    Become(JsonToInfo(data["guild"]), "guild_created");
                    GetMyGuild(_ => Events.Raise(GameEvent.UpdateMyGuild)); // With its members, and in the list.
                }
                else
                    ToastManager.ShowKey("guild_create_failed");
            }
        );

    public static void NameCheck(string name, Action<int> answered) =>
        NetworkManager.GuildNameCheck(name, data => answered(data["result"].Int()));

    public static InfoParam? GetGuildInfoParam(string name) => ListGuild.Find(guild => guild.name == name);

    /// <summary>The guild, its members and, for its master, its applicants, from an answer that holds them.</summary>
    public static InfoParam? Mine(JsonView answer)
    {
        var guild = JsonToInfo(answer["guild"]);
        guild?.memberList.AddRange(JsonToMemberList(answer["members"]));
        guild?.applicantList.AddRange(JsonToApplicantList(answer["applicants"]));
        return guild;
    }

    /// <summary>None for a missing guild, and for the id 0.</summary>
    public static InfoParam? JsonToInfo(JsonView guild) =>
        guild["guildID"].Int(0) == 0
            ? null
            : new()
            {
                guildID = guild["guildID"].Int(),
                groupID = guild["groupID"].Int(),
                mark = guild["mark"].Int(),
                master = guild["master"].Int(),
                join_type = (JoinType)guild["join_type"].Int(),
                join_level = guild["join_level"].Int(),
                name = guild["name"].Text(),
                intro = guild["intro"].Text(),
                notice = guild["notice"].Text(),
                exp = guild["exp"].Int(),
                level = guild["level"].Int(),
                create_date = guild["create_date"].Text(),
                masterName = guild["masterName"].Text(),
            };

    public static List<MemberParam> JsonToMemberList(JsonView members) =>
        [
            .. members.Items.Select(member => new MemberParam
            {
                IDX = member["IDX"].Int(),
                NickName = member["NickName"].Text(),
                grade = (GradeType)member["grade"].Int(),
                contribution = member["contribution"].Int(),
                join_date = member["join_date"].Text(),
                last_login = member["last_login"].Text(),
                level = member["level"].Int(1),
            }),
        ];

    public static List<ApplicantParam> JsonToApplicantList(JsonView applicants) =>
        [
            .. applicants.Items.Select(applicant => new ApplicantParam
            {
                IDX = applicant["IDX"].Int(),
                level = applicant["level"].Int(),
                name = applicant["name"].Text(),
            }),
        ];

    static void Become(InfoParam? guild, string textKey)
    {
        MyGuild = guild;
        Events.Raise(GameEvent.UpdateMyGuild);
        ToastManager.ShowKey(textKey);
    }

    sealed class Data : IPlayerState
    {
        public readonly List<InfoParam> Others = [];
        public InfoParam? MyGuild;
    }
}

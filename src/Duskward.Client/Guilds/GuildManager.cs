using Duskward.Rules.Guilds;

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

    static Data State => GameState.Get<Data>();

    /// <summary>
    /// Reads the player's guild and the server's guilds again, and passes on the answer's result. A refusal changes
    /// nothing.
    /// </summary>
    public static void GetMyGuild(Action<int>? answered = null) =>
        NetworkManager.GuildGet(
            OwnGuild,
            reply =>
            {
                if (reply.IsAccepted)
                {
                    MyGuild = Mine(reply.Answer);
                    Take(reply.Answer);
                    Tell(reply.Answer.news ?? []);
                    ListGuild.Clear();
                    ListGuild.AddRange(
                        (reply.Answer.guilds ?? [])
                            .Select(listed => JsonToInfo(listed.guild, listed.members, []))
                            .OfType<InfoParam>()
                    );
                }
                answered?.Invoke(reply.Result);
            }
        );

    /// <summary>
    /// Reads the player's guild again without the server's list, and tells what others did meanwhile. Passes on
    /// whether the player's guild is another than before: joined, left, or put out of.
    /// </summary>
    public static void Poll(Action<bool> answered) =>
        NetworkManager.GuildMine(reply =>
        {
            if (!reply.IsAccepted)
                return;
            int before = MyGuild?.guildID ?? 0;
            Held(reply.Result, reply.Answer);
            Tell(reply.Answer.news ?? []);
            answered((MyGuild?.guildID ?? 0) != before);
        });

    public static void Create(string name, JoinType joinType, int joinLevel, string intro) =>
        NetworkManager.GuildCreate(
            name,
            (int)joinType,
            joinLevel,
            intro,
            reply =>
            {
                if (reply.IsAccepted)
                {
                    Become(JsonToInfo(reply.Answer.Guild, [], []), "guild_created");
                    GetMyGuild(_ => Events.Raise(GameEvent.UpdateMyGuild)); // With its members, and in the list.
                }
                else
                    ToastManager.ShowKey("guild_create_failed");
            }
        );

    public static void NameCheck(string name, Action<int> answered) =>
        NetworkManager.GuildNameCheck(name, reply => answered(reply.Answer.Result));

    public static InfoParam? GetGuildInfoParam(string name) => ListGuild.Find(guild => guild.name == name);

    /// <summary>
    /// Finds a guild by its name among those listed, or else asks the server, whose list holds only the newest and
    /// which finds a name whatever the case of its letters; a guild found there joins the list, or takes the place of
    /// its older copy, so that its page can be opened. Null when no guild has the name.
    /// </summary>
    public static void FindGuild(string name, Action<InfoParam?> found)
    {
        if (GetGuildInfoParam(name) is { } listed)
        {
            found(listed);
            return;
        }
        NetworkManager.GuildSearch(
            name,
            reply =>
            {
                var guild = reply.IsAccepted
                    ? reply.Answer.guilds.Select(named => JsonToInfo(named.guild, named.members, [])).FirstOrDefault()
                    : null;
                if (guild is not null)
                    Keep(guild);
                found(guild);
            }
        );
    }

    /// <summary>Puts a guild in the list, in the place of the copy that the list may hold already.</summary>
    static void Keep(InfoParam guild)
    {
        int at = ListGuild.FindIndex(listed => listed.guildID == guild.guildID);
        if (at >= 0)
            ListGuild[at] = guild;
        else
            ListGuild.Add(guild);
    }

    /// <summary>The guild, its members and, for its master, its applicants, from an answer that holds them.</summary>
    public static InfoParam? Mine(GuildMine answer) =>
        JsonToInfo(answer.guild, answer.members ?? [], answer.applicants ?? []);

    /// <summary>None for a missing guild, and for the id 0.</summary>
    public static InfoParam? JsonToInfo(
        GuildInfo? guild,
        IEnumerable<GuildMember> members,
        IEnumerable<GuildApplicant> applicants
    )
    {
        if (guild is null || guild.guildID == 0)
            return null;
        var info = new InfoParam
        {
            guildID = (int)guild.guildID,
            groupID = guild.groupID,
            mark = guild.mark,
            master = (int)guild.master,
            join_type = (JoinType)guild.join_type,
            join_level = guild.join_level,
            name = guild.name ?? "",
            intro = guild.intro ?? "",
            notice = guild.notice ?? "",
            exp = guild.exp,
            level = guild.level,
            create_date = ServerTime.Format(guild.create_date),
            masterName = guild.masterName ?? "",
        };
        info.memberList.AddRange(JsonToMemberList(members));
        info.applicantList.AddRange(
            applicants.Select(applicant => new ApplicantParam
            {
                IDX = (int)applicant.IDX,
                level = applicant.level,
                name = applicant.name ?? "",
            })
        );
        return info;
    }

    public static List<MemberParam> JsonToMemberList(IEnumerable<GuildMember> members) =>
        [
            .. members.Select(member => new MemberParam
            {
                IDX = (int)member.IDX,
                NickName = member.NickName ?? "",
                grade = (GradeType)member.grade,
                contribution = member.contribution,
                join_date = ServerTime.Format(member.join_date),
                last_login = ServerTime.Format(member.last_login),
                level = Math.Max(member.level, 1),
            }),
        ];

    static void Become(InfoParam? guild, string textKey)
    {
        MyGuild = guild;
        Events.Raise(GameEvent.UpdateMyGuild);
        ToastManager.ShowKey(textKey);
    }

    /// <summary>
    /// What a master did to the player's place meanwhile, said once as the server tells it, in a box that waits to be
    /// read rather than a toast that the next one would replace.
    /// </summary>
    static void Tell(List<GuildNews> news)
    {
        State.News.AddRange(
            news.Where(item => item.kind != GuildNewsKind.None)
                .Select(item => Strings.Fill(Strings.Get($"guild_news_{item.kind}"), item.guild))
        );
        if (MainScene.Existing is { IsPlaying: true })
            ShowNews();
    }

    /// <summary>Says the news held. The sign-in's news waits here until the battle is on.</summary>
    public static void ShowNews()
    {
        if (State.News.Count == 0)
            return;
        ToastManager.Show(string.Join("\n", State.News), ToastMessageType.Confirm);
        State.News.Clear();
    }

    sealed class Data : IPlayerState
    {
        public readonly List<InfoParam> Others = [];
        public readonly HashSet<long> Applied = [];
        public readonly List<string> News = [];
        public InfoParam? MyGuild;

        /// <summary>The UTC day of the deeds' counts, as the server's clock reads it.</summary>
        public DateTime Day;
        public int Attended;
        public int Donated;
    }
}

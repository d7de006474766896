using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

// What a player does to a guild. Each answer carries the player's guild as it now stands, which replaces the held one;
// a refusal changes nothing here, and the server's toast says why.
public static partial class GuildManager
{
    /// <summary>Joins a guild that anyone of its level may join.</summary>
    public static void Join(InfoParam guild) =>
        NetworkManager.GuildJoin(
            guild.guildID,
            reply => Changed(reply, Strings.Get("guild_joined"), GameEvent.UpdateMyGuild)
        );

    /// <summary>Asks to join a guild whose master takes newcomers by approval.</summary>
    public static void Apply(InfoParam guild) =>
        NetworkManager.GuildApply(
            guild.guildID,
            reply =>
            {
                if (!Held(reply.Result, reply.Answer))
                    return;
                ToastManager.ShowKey("guild_applied");
                Events.Send(GameEvent.OtherGuildInfo, guild.name); // Now drawn as asked.
            }
        );

    /// <summary>Leaves the guild; a master alone in it closes it.</summary>
    public static void WithdrawGuild() =>
        NetworkManager.GuildLeave(reply => Changed(reply, Strings.Get("guild_left"), GameEvent.UpdateMyGuild));

    public static void Attend() =>
        NetworkManager.GuildAttend(reply =>
        {
            if (!Held(reply.Result, reply.Answer))
                return;
            ToastManager.ShowKey("guild_attended");
            Paid(reply.Answer);
            Events.Raise(GameEvent.MyGuildInfo);
        });

    public static void Donate() =>
        NetworkManager.GuildDonate(reply =>
        {
            if (!Held(reply.Result, reply.Answer))
                return;
            ToastManager.ShowKey("guild_donated", reply.Answer.gained);
            Paid(reply.Answer);
            Events.Raise(GameEvent.MyGuildInfo);
        });

    public static void EditNotice(string notice) =>
        NetworkManager.GuildNotice(notice, reply => Changed(reply, null, GameEvent.MyGuildInfo));

    public static void SaveSetting(string intro, JoinType joinType, int joinLevel) =>
        NetworkManager.GuildSetting(
            intro,
            (int)joinType,
            joinLevel,
            reply => Changed(reply, Strings.Get("guild_saved"), GameEvent.MyGuildInfo)
        );

    public static void Accept(ApplicantParam applicant, Action? done = null) =>
        NetworkManager.GuildAccept(
            applicant.IDX,
            reply => Changed(reply, Strings.Fill(Strings.Get("guild_accepted"), applicant.name), GameEvent.None, done)
        );

    public static void Reject(ApplicantParam applicant, Action? done = null) =>
        NetworkManager.GuildReject(
            applicant.IDX,
            reply => Changed(reply, Strings.Fill(Strings.Get("guild_rejected"), applicant.name), GameEvent.None, done)
        );

    public static void SetGrade(MemberParam member, GradeType grade) =>
        NetworkManager.GuildGrade(
            member.IDX,
            (int)grade,
            reply =>
                Changed(
                    reply,
                    Said(grade == GradeType.VGM ? "guild_vice_appointed" : "guild_vice_removed", member),
                    GameEvent.MyGuildInfo
                )
        );

    public static void HandOver(MemberParam member) =>
        NetworkManager.GuildHandOver(
            member.IDX,
            reply => Changed(reply, Said("guild_handed_over", member), GameEvent.MyGuildInfo)
        );

    public static void Expel(MemberParam member) =>
        NetworkManager.GuildExpel(
            member.IDX,
            reply => Changed(reply, Said("guild_expelled", member), GameEvent.MyGuildInfo)
        );

    static string Said(string key, MemberParam member) => Strings.Fill(Strings.Get(key), member.NickName);

    /// <summary>Grants what a daily deed paid, if it paid anything, and shows it.</summary>
    static void Paid(GuildDeed deed)
    {
        if (deed.reward is [])
            return;
        Reward.InitRewardForm(Define.RewardFormType.CommonReward);
        foreach (var line in deed.reward)
            Reward.SetRewardForm(new(line.Type, line.Id, line.Count, Define.RewardFormType.CommonReward));
        Events.Send(GameEvent.GetPopup, Define.RewardFormType.CommonReward);
        Events.Raise(GameEvent.RefreshPlayerCurrency);
    }

    /// <summary>
    /// Takes an answer's guild. A refusal says that the page was stale (a member gone, a guild closed, a grade
    /// changed by someone else), so the page reads the guild again and shows what stands now.
    /// </summary>
    static bool Held(int result, GuildMine answer)
    {
        if (result != 0)
        {
            Events.Raise(GameEvent.UpdateMyGuild);
            return false;
        }
        MyGuild = Mine(answer);
        Take(answer);
        if (MyGuild is { } mine && ListGuild.FindIndex(guild => guild.guildID == mine.guildID) is >= 0 and var at)
            ListGuild[at] = mine;
        return true;
    }

    static void Changed(Reply<GuildMine> reply, string? toast, GameEvent raised, Action? done = null)
    {
        if (!Held(reply.Result, reply.Answer))
            return;
        if (toast is not null)
            ToastManager.Show(toast);
        if (raised != GameEvent.None)
            Events.Raise(raised);
        done?.Invoke();
    }
}

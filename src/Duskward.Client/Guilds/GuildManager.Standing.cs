using Duskward.Rules.Guilds;

namespace Duskward.Client.Guilds;

// What the player may still do in guilds: the guilds asked, the day's deeds, the notice and the applicants waiting.
public static partial class GuildManager
{
    public static bool HasApplied(InfoParam guild) => State.Applied.Contains(guild.guildID);

    /// <summary>The player waits for the answer of some guild.</summary>
    public static bool HasAnyApplied() => State.Applied.Count > 0;

    /// <summary>Whether the day's attendances, or donations, are all used.</summary>
    public static bool IsDone(string deed) => DoneToday(deed) >= Static_Guild.DailyTimes(deed);

    /// <summary>Whether the player's hero is below the level that a guild asks of newcomers.</summary>
    public static bool IsTooLow(InfoParam guild) => Player.GetLevel() < guild.join_level;

    /// <summary>The player's grade in the player's own guild; a plain member when the guild does not list the player.</summary>
    public static GradeType OwnGrade(InfoParam guild) =>
        guild.memberList.Find(member => $"{member.IDX}" == Player.GetIDX())?.grade ?? GradeType.Member;

    /// <summary>
    /// Whether the player's grade in the guild holds the right; in another guild the player holds none. The server
    /// checks the grade again on every request.
    /// </summary>
    public static bool May(InfoParam? guild, GuildRight right) =>
        guild is not null && GuildRules.May((int)OwnGrade(guild), right);

    /// <summary>Players wait for an answer that the player may give.</summary>
    public static bool HasApplicants() => May(MyGuild, GuildRight.Applicants) && MyGuild!.applicantList.Count > 0;

    static int DoneToday(string deed) =>
        State.Day != SystemManager.GetUniversalTime().Date ? 0
        : deed == GuildDailyRow.Attend ? State.Attended
        : State.Donated;

    /// <summary>Takes what every guild answer tells of the player beside the guild itself.</summary>
    static void Take(GuildMine answer)
    {
        State.Applied.Clear();
        State.Applied.UnionWith(answer.applied ?? []);
        (State.Day, State.Attended, State.Donated) = (
            SystemManager.GetUniversalTime().Date,
            answer.attended,
            answer.donated
        );
        Events.Raise(GameEvent.RefreshRedDot);
    }
}

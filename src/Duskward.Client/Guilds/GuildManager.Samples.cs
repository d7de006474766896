using System.Globalization;

namespace Duskward.Client.Guilds;

// The server lists no other guilds, so the guild list shows made-up ones.
public static partial class GuildManager
{
    const int SampleGuilds = 200;
    const int SampleApplicants = 20;
    const int SampleMemberID = 999_999_999;
    const int HighestSampleNumber = 99_999;

    // Nothing calls this yet: kept for the guild page still to come.
    public static void InitTestGuild()
    {
        MyGuild = null;
        ListGuild.Clear();
        ListGuild.AddRange(Enumerable.Range(0, SampleGuilds).Select(_ => CreateTestGuild()));
    }

    /// <summary>A made-up guild; without a <paramref name="joinType"/>, that is drawn too.</summary>
    public static InfoParam CreateTestGuild(JoinType? joinType = null)
    {
        var guild = new InfoParam
        {
            name = $"Guild_{Draw()}",
            intro = $"Description_{Draw()}",
            notice = $"Notice_{Draw()}",
            join_type = joinType ?? Chance.Looks.Pick(Enum.GetValues<JoinType>()),
            join_level = Draw(),
            level = Draw(most: 99),
            exp = Draw(most: 9_999_999),
        };
        guild.memberList.AddRange(Enumerable.Range(0, Draw(least: 3, most: 9)).Select(_ => CreateTestMember()));
        for (int i = 0; i < SampleApplicants; i++)
            guild.applicantList.Add(new(Draw(most: HighestSampleNumber - 1), $"Member_{Draw()}"));
        return guild;
    }

    public static MemberParam CreateTestMember()
    {
        string now = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        return new()
        {
            IDX = SampleMemberID,
            NickName = $"NAME_{SampleMemberID}",
            join_date = now,
            last_login = now,
        };
    }

    static int Draw(int least = 1, int most = HighestSampleNumber) => Chance.Looks.Range(least, most + 1);
}

using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>The players who ask to join the master's guild, each to be taken in or turned away.</summary>
public sealed class GuildApplicantUI : Popup<GuildApplicantUI>
{
    readonly Label _empty = Kit.Note("guild_applicants_none").Centered().Named("empty");
    ListView<ApplicantParam, GuildApplicantSlot> _list = null!;

    /// <summary>Opens on the applicants held, and lists them afresh once the server has told who asks now.</summary>
    public void OnOpen()
    {
        Fill();
        Open();
        GetMyGuild(_ => Fill());
    }

    /// <summary>Closes, and lets the panel show the guild with whoever was taken in.</summary>
    public void OnClose()
    {
        Close();
        Events.Raise(GameEvent.MyGuildInfo);
    }

    protected override void OnRegistered()
    {
        _list = Kit.List<ApplicantParam, GuildApplicantSlot>(
                GuildApplicantSlot.RowHeight,
                () => new(applicant => Accept(applicant, Fill), applicant => Reject(applicant, Fill)),
                (row, applicant) => row.SetInfo(applicant)
            )
            .Tall(560);
        var frame = Kit.Popup(
            "guild_applicants",
            Kit.Stack(_list, _empty).Tall(560),
            Kit.Button("guild_close", OnClose, ButtonKind.Dark).Named("close")
        );
        frame.Dim!.OnClick(OnClose);
        Node.AddChild(new Layer("guild-applicants", Theme.Layers.Popup, frame));
        Active(false);
    }

    void Fill()
    {
        var applicants = MyGuild?.applicantList ?? [];
        _list.SetItems([.. applicants]);
        _list.ScrollToItem(0);
        _empty.Active = applicants.Count == 0;
    }
}

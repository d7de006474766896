using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>One member of the guild shown: level and name, grade on a plate of its colour, and, in one's own guild, a menu.</summary>
public sealed class GuildMemberSlot : Row
{
    public const float RowHeight = 72;

    // The grade plates: gold-brown for the master, violet for the vice master, slate for the rest.
    static readonly Color MasterPlate = Color.Rgb(0x95640B);
    static readonly Color VicePlate = Color.Rgb(0x51147B);
    static readonly Color MemberPlate = Color.Rgb(0x323232);

    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    readonly Label _grade = Kit.Value(Styles.Caption).Centered().Named("grade");
    readonly Widget _plate;
    readonly PlateButton _menu;
    MemberParam? _member;

    public GuildMemberSlot(Action<MemberParam> openMenu)
        : base(Theme.Gap)
    {
        _plate = Kit.Stack(_grade.Grow()).Sized(150, 40);
        _menu = Kit.IconButton("ui_menu", () => Open(openMenu)).Named("menu");
        this.With(_name.Grow(), _plate, _menu).Padded(Theme.Gap, 4).Skinned(Skins.Card);
    }

    public void SetInfo(MemberParam member, InfoType shownAs)
    {
        _member = member;
        _name.Text = $"{Strings.Fill(Strings.Get("kit_level"), member.level)} {member.NickName}";
        _grade.SetKey(GradeKey(member.grade));
        var plate = member.grade switch
        {
            GradeType.GM => MasterPlate,
            GradeType.VGM => VicePlate,
            _ => MemberPlate,
        };
        _plate.Skinned(Skins.Flat(plate, Theme.ControlRadius));
        _menu.Active = shownAs == InfoType.My;
    }

    public static string GradeKey(GradeType grade) =>
        grade switch
        {
            GradeType.GM => "guild_grade_master",
            GradeType.VGM => "guild_grade_vice",
            _ => "guild_grade_member",
        };

    void Open(Action<MemberParam> openMenu)
    {
        if (_member is { } member)
            openMenu(member);
    }
}

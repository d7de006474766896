/*
 * Draws one row of the applicant list and passes taps on its two buttons to the callbacks given at
 * construction. SetInfo can be called again to put another applicant in the same row, so Do looks
 * up the applicant held at the moment of the tap rather than one fixed when the buttons were made.
 */
using static Duskward.Client.Guilds.GuildManager;

namespace Duskward.Client.Guilds;

/// <summary>One applicant: level and name, with buttons to turn the player away or take the player in.</summary>
public sealed class GuildApplicantSlot : Row
{
    public const float RowHeight = 80;

    readonly Label _level = Kit.Value(Styles.Level).Named("level");
    readonly Label _name = Kit.Value(Styles.Heading).Verbatim().Named("name");
    ApplicantParam? _applicant;

    public GuildApplicantSlot(Action<ApplicantParam> accept, Action<ApplicantParam> reject)
        : base(Theme.Gap)
    {
        this.With(
                _level,
                _name.Grow(),
                Kit.Button("guild_reject", () => Do(reject), ButtonKind.Dark).Small().Named("reject"),
                Kit.GoldButton("guild_accept", () => Do(accept)).Small().Named("accept")
            )
            .Padded(Theme.Gap, 4)
            .Skinned(Skins.Card);
    }

    public void SetInfo(ApplicantParam applicant)
    {
        _applicant = applicant;
        _level.SetKey("kit_level", applicant.level);
        _name.Text = applicant.name;
    }

    void Do(Action<ApplicantParam> action)
    {
        // Until the first SetInfo no applicant is held, and a tap does nothing.
        if (_applicant is { } applicant)
            action(applicant);
    }
}

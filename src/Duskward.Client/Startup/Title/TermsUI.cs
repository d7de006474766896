/*
 * Puts the terms in a dialog and keeps the agreement as a non-zero integer in the settings, which
 * IsAccepted reads. ServerList adds this widget only while that is 0, and waits for it to turn
 * inactive.
 */
namespace Duskward.Client.Startup;

/// <summary>The terms, shown until the player has accepted them once.</summary>
public sealed class TermsUI : Widget
{
    const string AcceptedKey = "Terms";

    public TermsUI() =>
        this.Named("terms")
            .With(
                TitleKit.Dialog(
                    "terms_title",
                    Kit.Paragraph(ServerList.PlaysAlone ? "terms_note" : "terms_note_shared"),
                    Kit.Well(Document("terms_service", 0), Kit.Divider(), Document("terms_privacy", 1)),
                    Kit.GoldButton("terms_agree", Accept).Named("agree")
                )
            );

    public static bool IsAccepted => Settings.GetInt(AcceptedKey) != 0;

    static Row Document(string key, int index) =>
        Kit.Row(
                Kit.Checkbox(key, _ => { }).Grow(),
                Kit.Button("terms_read", () => Util.OpenURL(ConfigManager.GetTerms(index))).Small().Named("read")
            )
            .Named($"{index}");

    void Accept()
    {
        Settings.SetInt(AcceptedKey, 1);
        Settings.Save();
        // Comes last because it ends ServerList's wait; by then the agreement is already stored.
        Active = false;
    }
}

/*
 * Builds the frames that ServerCheck lays over the game when it locks. Its ChooseLock calls Update
 * when the live version is above the app's, and Maintenance when maintenance is on and the public
 * address is not on the white list. Both hand their text and buttons to Panel, which lays them out
 * in one popup and derives its text keys from the panel's name.
 */
namespace Duskward.Client.Startup;

/// <summary>The two panels that stop the game.</summary>
static class LockPanels
{
    public static Frame Update()
    {
        var versions = Kit.Value().Centered().Named("versions");
        versions.SetKey("title_update_versions", ConfigManager.AppVersion, ConfigManager.GetVersion());
        // Takes the first store listed. With none the address is "", and Link then greys the
        // button out.
        string store = ConfigManager.ServerInfo["Store"].Members.Select(link => link.Value.Text()).FirstOrDefault("");
        return Panel(
            "update",
            "ui_globe",
            versions,
            Kit.Button("title_update_later", App.Quit, ButtonKind.Dark).Named("quit"),
            Link("title_update_now", store)
        );
    }

    public static Frame Maintenance()
    {
        var (start, end) = ConfigManager.GetMaintenanceDate();
        var dates = Kit.Value($"{start} ~ {end}").Verbatim().Centered().Named("dates");
        // Without a start date the label would read only " ~ " and the end; Panel hides the well
        // along with it.
        dates.Active = start != "";
        return Panel(
            "maintenance",
            "ui_clock",
            dates,
            Kit.Button("title_quit", App.Quit, ButtonKind.Dark).Named("quit"),
            Link("title_maintenance_notice", ConfigManager.GetURL("Notice"))
        );
    }

    static PlateButton Link(string key, string address)
    {
        var button = Kit.GoldButton(key, () => Util.OpenURL(address)).Named("link");
        button.Interactable = address != "";
        return button;
    }

    static Frame Panel(string name, string icon, Label detail, params ReadOnlySpan<Widget> buttons)
    {
        var well = Kit.Well(detail);
        well.Active = detail.Active;
        return Kit.Popup(
                $"title_{name}",
                TitleKit.Emblem(icon),
                Kit.Paragraph($"title_{name}_note"),
                well,
                Kit.Even(buttons)
            )
            .Named(name);
    }
}

using System.Text.Json.Nodes;
using Duskward.Client.Services;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The way in, from the splash to the loading screen, and every panel that can stand in it.</summary>
public sealed class TitleTour : ITour
{
    public void Walk(Photographer photographer)
    {
        WalkIn(photographer);
        SnapPanel(photographer, "update", "lock/update", info => info["Version"] = "110");
        SnapPanel(photographer, "maintenance", "lock/maintenance", CloseForMaintenance, "/MaintenanceDate");
        SnapPanel(photographer, "no-server", "trouble/notice", info => info["LiveServerList"] = new JsonArray());
    }

    static void WalkIn(Photographer photographer)
    {
        using var game = photographer.Launch();
        var content = new LackingContent(14_000_000);
        PlatformServices.Current.Content = content;
        game.EditServerInfo(info => info.AddServer(2, "ServerInfo_09"));
        photographer.Snap(game, "splash", settle: 2);
        photographer.Snap(game, "terms", settle: 4);
        game.AcceptTerms();
        game.Run(1);
        game.Click("title/servers/1");
        photographer.Snap(game, "servers");
        game.Click("title/servers/confirm");
        photographer.Snap(game, "tables", settle: 0.8);
        game.RunUntil(() => game.IsShown("title/download/start"));
        photographer.Snap(game, "download");
        game.Click("title/download/start");
        content.Deliver(0.6);
        photographer.Snap(game, "downloading");
        content.Deliver(1);
        photographer.Snap(game, "sign-in", settle: 2);
        game.Click("title/login/guest");
        photographer.Snap(game, "touch", settle: 4);
        game.Click("title/login/start");
        photographer.Snap(game, "loading", settle: 1);
    }

    /// <summary>The local server sends no maintenance window, so the edit adds one.</summary>
    static void CloseForMaintenance(JsonNode info)
    {
        info["Maintenance"] = "0";
        info["MaintenanceDate"] = new JsonArray(new JsonObject { ["Start"] = "03-10 08:00", ["End"] = "03-10 11:00" });
    }

    static void SnapPanel(
        Photographer photographer,
        string name,
        string path,
        Action<JsonNode> edit,
        params string[] adding
    )
    {
        using var game = photographer.Launch();
        game.EditServerInfo(edit, adding);
        if (!game.TryRunUntil(() => game.IsShown(path), seconds: 6))
            game.AcceptTerms();
        photographer.Snap(game, name);
    }
}

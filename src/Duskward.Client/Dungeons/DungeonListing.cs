using static Duskward.Rules.Define;
using static Duskward.Rules.Dungeons.DungeonHelper;

namespace Duskward.Client.Dungeons;

/// <summary>A dungeon that the dungeon page lists.</summary>
sealed record DungeonListing(string Id, UnlockContentType Content, string TicketIcon)
{
    public static readonly DungeonListing Reinforce = new(
        DUNGEON_REINFORCE,
        UnlockContentType.dungeon_reinforce,
        "ico_reinforceticket"
    );
    public static readonly DungeonListing Money = new(
        DUNGEON_MONEY,
        UnlockContentType.dungeon_money,
        "ico_moneyticket"
    );
    public static readonly DungeonListing Dron = new(DUNGEON_DRON, UnlockContentType.dungeon_dron, "ico_dronticket");
    public static readonly DungeonListing Pass = new(DUNGEON_PASS, UnlockContentType.dungeon_pass, "ui_boss");
    public static readonly DungeonListing Rebirth = new(
        DUNGEON_REBIRTH,
        UnlockContentType.rebirth_dungeon,
        "ico_rbdgticket"
    );

    /// <summary>It takes no ticket: it is open while its event runs.</summary>
    public static readonly DungeonListing Event = new(DUNGEON_EVENT, UnlockContentType.dungeon, "");

    public string TitleKey => $"Dungeon_title_{Id}";

    public string DescriptionKey => $"dungeon_desc_{Id}";

    public string Picture => $"dungeon_{Id}";

    public int Tickets => Static_Dungeon.GetTicket(Id);

    public string TicketText
    {
        get
        {
            string held = Markup.Colored(Tickets.ToString("N0"), Tickets > 0 ? Theme.Cream : Theme.Lack);
            return this == Pass ? Kit.Ratio(held, PASS_ENTRIES_A_DAY) : held;
        }
    }

    /// <summary>Whether a stage has been cleared that tickets can be spent on; if not, a toast says so.</summary>
    public bool AdmitsSweep()
    {
        bool cleared = Static_Dungeon.GetEndStage(Id) > 0;
        if (!cleared)
            ToastManager.ShowKey("dungeon_clear_first");
        return cleared;
    }
}

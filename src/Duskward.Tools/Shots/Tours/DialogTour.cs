/*
 * Brings up toasts, dialogs and popups by calling the client's own managers, and photographs each
 * in a single running game. Walk first lets the battle produce its two results, then stops it and
 * goes through the dialogs one after another. Its local Snap takes a picture and clicks the way
 * out, which clears the screen for the next dialog. WalkSelectBox ends the tour with the hero box,
 * using the same Snap.
 */
using Duskward.Client.Battle.Runs;
using Duskward.Client.Dialogs;
using Duskward.Client.Dialogs.Messages;
using Duskward.Client.Dialogs.Offers;
using Duskward.Client.Dialogs.Profiles;
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Equipment;
using Duskward.Client.Missions;
using Duskward.Client.Players;
using Duskward.Client.Quests;
using Duskward.Client.Shop;
using Duskward.Rules.Shop;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>Every toast and shared dialog, the two stage results and the reward popup.</summary>
public sealed class DialogTour : ITour
{
    /// <summary>
    /// The rewards for the popup at the end of Walk, which gives each line its form type before
    /// handing it over.
    /// </summary>
    static readonly RewardForm[] Haul =
    [
        new(ItemType.money, "gold", 38_500_000),
        new(ItemType.money, "exp", 2_100_000),
        new(ItemType.money, "dia", 300),
        new(ItemType.money, "optionstone", 45),
        new(ItemType.item, "i222", 3),
        new(ItemType.item, "i161", 1),
        new(ItemType.skill, "3", 2),
        new(ItemType.ticket, "wticket", 5),
    ];

    /// <summary>
    /// An invented player for the button list and the player card. Each stat in ShownStats gets the
    /// same text, so none is left without a value.
    /// </summary>
    static readonly PlayerProfile Rival = new()
    {
        Name = "Wrenna",
        Power = "4.7M",
        Skin = ["Costume_4", "Weapon_4"],
        Equipment = ((string[])["i161", "i251", "i342", "i441", "i552", "i631", "i732"]).ToDictionary(id => id, _ => 0),
        Skills = new()
        {
            [1] = 9,
            [3] = 7,
            [4] = 5,
            [6] = 2,
            [8] = 1,
        },
        Relics = new()
        {
            ["relic001"] = 120,
            ["relic002"] = 88,
            ["relic004"] = 35,
            ["relic005"] = 12,
            ["relic007"] = 3,
        },
        Stats = PlayerProfile.ShownStats.ToDictionary(stat => (int)stat, string? (_) => "12.4K"),
        BestDps = "810K",
    };

    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new());
        game.RunUntil(() => game.IsShown("result/clear"), 120);
        photographer.Snap(game, "result-clear", settle: 1.1);
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
        // Puts the clock one past the stage's limit, so the stage fails without its full time
        // being played.
        StageManager.Instance.curTime = StageManager.Instance.stageTime + 1;
        game.RunUntil(() => game.IsShown("result/fail"), 120);
        Snap("result-fail", "result/fail/close");
        game.RunUntil(() => StageManager.Instance.State == StageState.Start);
        // Comes only after both results, which need the battle to be running.
        GameProgressManager.Instance.StopAllObject();

        // These toasts are raised together before one picture, so they appear in the same frame.
        ToastManager.ShowKey("NotEnoughtMaterial");
        ToastManager.Show("4.7M  ▲ 86.2K", ToastMessageType.Duel_Up);
        ToastManager.Show("base_boss_01", ToastMessageType.Monster);
        ToastManager.CheckGuideQuestComplete(1, completed: false);
        ToastManager.CheckGuideQuestComplete(1, completed: true);
        Snap("toast-power-up-boss-quest");
        ToastManager.ShowLevelUp();
        ToastManager.Show("4.6M  ▼ 86.2K", ToastMessageType.Duel_Down);
        Snap("level-up-power-down");
        game.Run(4);

        ToastManager.Show(Strings.Get("offline_reward_fail"), ToastMessageType.Confirm);
        Snap("confirm", "confirm/ok");
        ToastManager.Show(Strings.Get("note_pop_diause"), ToastMessageType.Select);
        Snap("select", "select/cancel");
        ToastManager.ShowOneLine(Strings.Get("dialog_notice"), Strings.Get("rename_rule"), 12, ok: null);
        Snap("one-line", "one-line/cancel");
        // Index 1, clicked after the picture, is the closing entry; the first entry has an empty
        // action.
        ButtonParam[] entries = [new(Strings.Get("player_card_title"), () => { }), new(Strings.Get("dialog_close"))];
        ToastManager.OpenButtonList(Rival.Name, entries);
        Snap("button-list", "button-list/1");
        ToastManager.SetGameSpeed(GameSpeedType.Ads, () => { });
        Snap("game-speed", "game-speed/cancel");
        ToastManager.ViewNameChange();
        Snap("rename", "rename/close");
        ToastManager.ViewContentUnlock(UnlockContentType.herobox);
        game.Run(0.8);
        Snap("unlock", "unlock/ok");

        ToastManager.SetSelect(ItemType.item, "i161");
        Snap("item-info", "item-info/close");
        ToastManager.SetSelect(ItemType.item, "i804");
        Snap("costume-info", "item-info/close");
        ToastManager.SetSelect(ItemType.box, "box_gear_3");
        Snap("box-info", "box-info/close");
        ToastManager.ViewPlayerInfo(Rival);
        // The click that leaves one picture opens the tab for the next: tabs/1 is clicked after
        // player-card, and player-pets shows it. The last click closes the card.
        Snap("player-card", "player-card/tabs/1");
        Snap("player-pets", "player-card/tabs/2");
        Snap("player-relics", "player-card/tabs/3");
        Snap("player-stats", "player-card/tabs/4");
        Snap("player-collection", "player-card/close");

        // Both offers use the first product that costs dia and is not free; First throws if the
        // table has none.
        var product = Static_Store.GetStoreInfoList().First(row => row.CostIndex(StoreCostType.dia) > 0 && !row.IsFree);
        ToastManager.SetShopBuy(product, StoreCostType.dia, () => { });
        Snap("purchase", "purchase/close");
        ToastManager.ViewEventStorePopup(product);
        Snap("event-offer", "event-offer/close");
        game.Run(1);

        foreach (var line in Haul)
            Reward.SetRewardForm(line with { formType = RewardFormType.OffLine });
        // Asks for the same form type that the lines above were stamped with.
        RewardPop.Instance.ViewRewardItem(RewardFormType.OffLine);
        game.Run(2);
        Snap("reward", "reward/close");
        WalkSelectBox(game, Snap);

        // Without a way out given, the dialog stays open after its picture and the caller has to
        // clear it.
        void Snap(string name, string? leave = null)
        {
            photographer.Snap(game, name, settle: 0.5);
            if (leave is not null)
                game.Click(leave);
        }
    }

    /// <summary>
    /// Opens a select box by hand, then sets boxes to open automatically. The snap passed in is
    /// Walk's own; as a delegate it has no default for the way out, hence the explicit null at the
    /// end.
    /// </summary>
    static void WalkSelectBox(HeadlessGame game, Action<string, string?> snap)
    {
        GuideQuest.SetGuideQuestNo(100, false);
        game.Click("unlock/close");
        // The server's save and the client's count are held apart, so both are given the same 12
        // boxes.
        game.Server.Edit(save => save.Inventory.Boxes["box_select"] = new() { Count = 12 });
        Static_Box.AddHoldCount("box_select", 12);
        snap("box-button", "hero-box/open");
        game.Run(0.5);
        game.Click("select-box/1");
        snap("select-box", "select-box/get");
        // The event store offers what quest 100 has reached, in the midst of the reveal.
        game.RunUntil(() =>
        {
            // The condition acts as well as tests: each check closes the offer if it can be
            // clicked, and the wait ends once the reward can be closed.
            if (game.CanClick("event-offer/close"))
                game.Click("event-offer/close");
            return game.CanClick("reward/close");
        });
        game.Click("reward/close");
        game.Click("hero-box/auto");
        snap("auto-open", "auto-open/small");
        game.Click("auto-open/start");
        game.Run(0.3);
        snap("select-box-automatic", null);
    }
}

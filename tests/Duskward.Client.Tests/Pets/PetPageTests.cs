/*
 * Plays the pet page through clicks in a headless game and compares what is shown, what the client
 * holds and what was sent to the server. OnPage prepares a save, signs in and opens the page; the
 * tests then click, call Drain to let the answers come in, and assert. Delayed answers expose
 * double payments, while forged or intercepted ones bring refusals that the server would not give
 * for these saves. Several tests end with AssertSurvivesSignIn, so the client's state after an
 * action also has to hold across a new sign-in.
 */
using System.Text;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Client.Tests.Dialogs;
using Duskward.Client.Tests.Network;
using Duskward.Engine.Platform;
using Duskward.Server.Accounts;
using Duskward.Testing;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Pets;

public class PetPageTests
{
    const string Equip = "pet/equip";
    const string LevelUp = "pet/levelup";
    const string Compose = "pet/compose";
    /// <summary>
    /// Guide quest numbers for the save, which decide how many places of a preset can be used: at
    /// 70 the second place takes a pet, at 41 it is still locked.
    /// </summary>
    const int AllPlacesOpen = 70;
    const int OnePlaceOpen = 41;

    // pet001 and pet002 are grade 1 partners; a level costs 1 x 2^level copies.
    const string Soot = "pet001";
    const string Button = "pet002";

    [Fact]
    public void APetJoinsThePresetRisesALevelAndRaisesThePower()
    {
        using var game = OnPage(save =>
        {
            save.Pets.Owned[Soot] = new() { Count = 4 };
            save.Pets.Owned[Button] = new() { Count = 0 };
        });
        // Read before anything is equipped, to be compared once the pets, the level and the
        // synergy have been added and the page is closed.
        var power = Calculator.GetTotalCP();
        Assert.Equal([Soot, Button], PetUI.Instance.Listed.Take(2));
        // A pet's grade is its tier, which rises as gear's does; gear alone writes "G", where the first is the best.
        Assert.Equal($"T{Static_Pet.GetGrade(Soot)}", game.TextOf("pets/grid/0/corner"));
        Assert.Equal(("4", false), (game.TextOf("pets/grid/0/count"), game.IsShown("pets/grid/0/equipped")));
        Assert.True(game.Find("tabs/pets").Dot.Active); // Free places, and Soot can rise.
        Assert.True(game.Find("pets/tabs/0").Dot.Active);

        game.Click("pets/grid/0");
        game.Click("pet-info/equip");
        game.Drain();
        // The index is the preset and the value is the pet's place in it. A pet outside the preset
        // has 0, as the refused equip below shows.
        Assert.Equal(1, Static_Pet.GetPlayerHoldPetInfo_Preset(Soot)[1]);
        Assert.False(game.IsShown("pet-info"));
        Assert.Equal((true, "1"), (game.IsShown("pets/grid/0/equipped"), game.TextOf("pets/grid/0/presets")));

        game.Click("pets/places/place1/1");
        game.Click("pet-info/upgrade");
        var sent = game.Network.Watch(LevelUp);
        // Holds back the answer to the level-up so that the second click falls while the first
        // request is still open. Both clicks go to one saved position, whatever the window does in
        // between.
        game.Network.Delay = request => request.Is(LevelUp) ? 120 : 0;
        var button = game.Find("pet-upgrade/upgrade").Rect.Center;
        game.ClickAt(button);
        game.ClickAt(button); // The first answer is still out: no second payment.
        game.Drain();
        Assert.Single(sent);
        // The first level costs 1 x 2^0 = 1 of the 4 copies and leaves 3. A second payment would
        // have cost 2 more and ended at level 2 with 1 copy.
        Assert.Equal(
            (1, 3),
            (Static_Pet.GetPlayerHoldPetInfo_Upgrade(Soot), Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(Soot))
        );
        Assert.Equal("Lv. 1 Soot", game.TextOf("pet-info/name"));
        Assert.Equal(("Lv. 1", "3"), (game.TextOf("pets/grid/0/foot"), game.TextOf("pets/grid/0/count")));

        game.Click("pet-upgrade/close");
        game.Click("pet-info/next");
        game.Click("pet-info/equip"); // Button goes to the second place, and the pair's synergy counts.
        game.Drain();
        Assert.Equal(2, Static_Pet.GetPlayerHoldPetInfo_Preset(Button)[1]);
        Assert.True(Accumulate.GetSynergeState(Soot, 1));
        game.Click("pets/close");
        game.Run(1); // The stats are summed as the page closes, and the power follows shortly.
        Assert.True(Calculator.GetTotalCP() > power);
        game.AssertSurvivesSignIn();

        game.Click("tabs/pets");
        game.Click("pets/places/place1/unequip");
        game.Drain();
        Assert.Null(Static_Pet.GetPetAt(1, 1));
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void ARefusedEquipOfAnyKindChangesNothing()
    {
        using var game = OnPage(save => save.Pets.Owned[Soot] = new() { Count = 1 });
        // The forged answer names the pet, slot, index and mode in full, so a client that applied
        // it without looking at the result of 2 would equip the pet. The window also has to stay
        // open, where a successful equip closes it.
        game.Forge(Equip, """{"Data":{"result":2,"petid":"pet001","slot":1,"index":1,"mode":1}}""");
        game.Click("pets/grid/0");
        game.Click("pet-info/equip");
        game.Drain();

        Assert.Equal(0, Static_Pet.GetPlayerHoldPetInfo_Preset(Soot)[1]);
        Assert.True(game.IsShown("pet-info"));
        game.Network.Intercept = null;
        game.Click("pet-info/equip"); // Nothing was left dead.
        game.Drain();
        Assert.Equal(1, Static_Pet.GetPlayerHoldPetInfo_Preset(Soot)[1]);
        game.AssertSurvivesSignIn();
    }

    [Fact]
    public void OnlyTheFirstFreePlaceCountsAndItMayBeLocked()
    {
        // Soot fills the one open place, so the first free place is the second, which is locked.
        // The client has to stop there by itself: no request may go out at all.
        using var game = OnPage(
            save =>
            {
                save.Pets.Owned[Soot] = new() { Count = 0 };
                save.Pets.Owned[Button] = new() { Count = 0 };
                save.Pets.Presets[1] = new() { [1] = Soot };
            },
            OnePlaceOpen
        );
        var sent = game.Network.Watch(Equip);
        game.Click("pets/grid/1");
        game.Click("pet-info/equip");
        game.Drain();
        Assert.Empty(sent);
        Assert.Equal(0, Static_Pet.GetPlayerHoldPetInfo_Preset(Button)[1]);
    }

    [Fact]
    public void TheSummonButtonLeadsToThePetBanners()
    {
        using var game = OnPage(save => save.Pets.Owned[Soot] = new() { Count = 0 });
        game.Click("pets/summon");
        Assert.True(game.IsShown("summon/banners"));
        Assert.False(game.IsShown("pets/close"));
    }

    [Fact]
    public void HandPickedSetsMergeOnceAndTheIncompleteSetStaysChosen()
    {
        using var game = OnPage(save =>
        {
            save.Pets.Owned[Soot] = new() { Count = 7 };
            save.Pets.Owned["pet006"] = new() { Count = 1 }; // Grade 2: it may not join.
        });
        game.Click("pets/tabs/1");
        // Seven copies fill two sets of three and put one into a third set. The eighth click finds
        // no copy left and changes nothing, which the "0" under the pet confirms.
        for (int copy = 0; copy < 8; copy++)
            game.Click("pets/grid/0");
        Assert.Equal(["pet001,pet001,pet001", "pet001,pet001,pet001", "pet001,,"], Seats());
        Assert.Equal("0", game.TextOf("pets/grid/0/foot"));
        int other = PetUI.Instance.Listed.ToList().IndexOf("pet006");
        game.Click($"pets/grid/{other}");
        // The third set has two free seats, but pet006 is of another grade. It must neither take
        // one of them nor open a fourth set.
        Assert.Equal(3, PetUI.Instance.Sets.Sets.Count);

        var sent = game.Network.Watch(Compose);
        game.Network.Delay = request => request.Is(Compose) ? 120 : 0;
        var merge = game.Find("pets/merge").Rect.Center;
        game.ClickAt(merge);
        game.ClickAt(merge);
        game.Drain();

        Assert.Single(sent);
        // Two full sets go out as one line of six copies, and the single copy in the third set is
        // not sent. The text is compared as it stands, so spacing and key order count too.
        Assert.Equal("""[{"petid":"pet001", "count":6}]""", sent[0].BodyText());
        Assert.Equal(1, Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(Soot));
        Assert.Equal(2, PetUI.Instance.Listed.Where(id => Static_Pet.GetGrade(id) == 2).Sum(Gained));
        Assert.Equal(["pet001,,"], Seats());
        game.AssertSurvivesSignIn();

        // Either merged pet may turn out to be pet006, so the copy it had from the start is taken
        // off. A count below zero is treated as none.
        static int Gained(string id) =>
            Math.Max(0, Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(id)) - (id == "pet006" ? 1 : 0);
    }

    [Fact]
    public void AutoMergeWorksThroughTheGradesAndLeavesLockedPetsAlone()
    {
        using var game = OnPage(save =>
        {
            save.Pets.Owned[Soot] = new() { Count = 9 };
            // Five copies would be enough for a set of three, so the lock is what keeps Button out
            // of the merge.
            save.Pets.Owned[Button] = new() { Count = 5, Locked = true };
        });
        game.Click("pets/tabs/1");
        var padlocks = Padlocks();
        Assert.Equal(("ui_unlock", PlateButton.LockIcon), (padlocks[Soot], padlocks[Button])); // Open on a free pet.
        game.Click("pets/auto");
        game.Click("pet-auto-merge/start");
        game.RunUntil(() => !PetUI.Instance.IsMerging, seconds: 30);

        Assert.Equal(
            (0, 5),
            (
                Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(Soot),
                Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(Button)
            )
        );
        // Nine grade 1 copies gave three of grade 2, and those one of grade 3.
        int third = Static_Pet
            .GetList()
            .Where(row => row.grade == 3)
            .Sum(row => Math.Max(0, Static_Pet.GetPlayerHoldPetInfo_UpgradeItemCount(row.petID)));
        Assert.Equal(1, third);
        // With no spare copy left there is nothing to keep out of a merge; a locked pet still says that it is.
        Assert.Equal([Button], Padlocks().Keys);
        game.AssertSurvivesSignIn();

        // Maps a pet's id to the icon on its lock button, for Soot and Button and where that
        // button is shown. The "or" belongs to the pattern after "is", so the IsShown condition
        // applies to both pets. A cell without a lock button fails in Single.
        Dictionary<string, string?> Padlocks() =>
            game.Find("pets/grid")
                .Branch()
                .OfType<PetCell>()
                .Select(cell =>
                    (cell.Id, Lock: cell.Children.OfType<PlateButton>().Single(button => button.Name == "lock"))
                )
                .Where(cell => cell.Lock.IsShown && cell.Id is Soot or Button)
                .ToDictionary(cell => cell.Id, cell => cell.Lock.Icon.Key);
    }

    [Theory]
    [InlineData(5, 1)] // Kept at once; the refusal leaves the line free.
    [InlineData(3, 0)] // A pet keeps lines from the fourth tier, unlike an item.
    public void ARerollPaysOnceAndLocksOnlyWhatTheServerLocked(int tier, int locks)
    {
        using var game = OnPage(save =>
        {
            save.Pets.Owned[Soot] = new() { Count = 0, Level = 3 }; // Its one line opens at level 3.
            save.Wallet["optionstone"] = 100;
        });
        var locking = game.Network.Watch("pet/optionlock");
        // Returning null lets a request go on to the server; the two answered here never reach it.
        // With three dollar signs a value is inserted by three braces, so the double braces of the
        // JSON remain plain text.
        game.Network.Intercept = request =>
            request.Is("pet/option")
                ? Answer(
                    $$$"""{"Data":{"result":0,"petid":"pet001","option":[{"slot":1,"stat":7,"tier":{{{tier}}}}]}}"""
                )
            : request.Is("pet/optionlock") ? Answer("""{"Data":{"result":20,"petid":"pet001","slot":1,"mode":1}}""")
            : null;
        Assert.Equal("Lv. 3", game.TextOf("pets/grid/0/foot"));
        game.Click("pets/grid/0");
        game.Click("pet-info/options");
        game.Click("options/reroll");
        game.Drain();

        var held = Static_Pet.GetPlayerHoldPetInfo(Soot);
        Assert.Equal((7, tier, 0), (held.addStatID[1], held.addStatTier[1], held.addStatLock[1]));
        // At tier 5 the client asks for a lock once, is refused with result 20 and must leave
        // addStatLock at 0. At tier 3 it does not ask.
        Assert.Equal(locks, locking.Count);
        // The forged answer carries no balance, so this is the client's own count after taking the
        // price once.
        Assert.Equal(100 - Static_Pet.GetAddStatCost(Soot), (int)Player.GetOptionStone());
        Assert.True(game.CanClick("options/reroll"));

        static HttpReply Answer(string body) => new(200, Encoding.UTF8.GetBytes(body));
    }

    /// <summary>
    /// Writes a set as its three seats joined by commas. A free seat leaves nothing between them,
    /// so "pet001,," is one copy and two free seats.
    /// </summary>
    static List<string> Seats() => [.. PetUI.Instance.Sets.Sets.Select(set => string.Join(',', set))];

    /// <summary>
    /// The quest number is set before prepare runs, so a test may still override it there. The
    /// caller disposes the game.
    /// </summary>
    static HeadlessGame OnPage(Action<Account> prepare, int quest = AllPlacesOpen)
    {
        var game = DialogTests.Quiet(save =>
        {
            save.Goals.GuideQuest = quest;
            prepare(save);
        });
        game.Click("tabs/pets");
        game.Run(0.5);
        return game;
    }
}

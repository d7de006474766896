using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Client.Rebirths;
using Duskward.Rules.Rebirths;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Rebirths, breakthroughs, the trait tree and the circuit board.
public sealed partial class ScriptedPlayer
{
    /// <summary>A rebirth pays once the climb has slowed this much: so long without a new best stage.</summary>
    static readonly TimeSpan Plateau = TimeSpan.FromMinutes(6);

    /// <summary>Seconds that the scene after a rebirth or a breakthrough may take.</summary>
    const double LongestScene = 15;

    /// <summary>Cards turned over in one visit to the board at most.</summary>
    const int CardsPerVisit = 12;

    /// <summary>When the first rebirth was taken.</summary>
    public TimeSpan? FirstRebirth { get; private set; }

    public static int Rebirths => RebirthCounts.GetRebirthCount();

    /// <summary>Rebirths once the climb stalls, spends the points, breaks through with every charge, then opens circuits.</summary>
    void Reborn()
    {
        if (IsInDungeon || !ContentUnlock.GetUnlock(UnlockContentType.rebirth))
            return;
        bool byTicket = !RebirthUI.IsReady && RebirthCounts.GetTicketCount() > 0;
        if ((RebirthUI.IsReady || byTicket) && (IsAsked(MissionType.mission_rebirth) || Climb.SinceBest >= Plateau))
        {
            Tap("right/rebirth");
            Tap(byTicket ? "rebirth/ticket" : "rebirth/go");
            // With a breakthrough charge left, a ticket is asked for twice: once about the charge, once about itself.
            bool asksTwice = byTicket && RebirthCounts.GetPassCount() > 0;
            Tap("select/ok");
            if (asksTwice)
                Tap("select/ok");
            WaitUntil(() => !RebirthUI.Instance.Production.IsPlaying, LongestScene);
            FirstRebirth ??= Played;
            BackToBattle();
            // The new points go into the tree before the jump, since some of its slots carry the jump further.
            SpendTraits();
            BackToBattle();
        }
        if (
            ContentUnlock.GetUnlock(UnlockContentType.breakthrough)
            && RebirthCounts.GetPassCount() > 0
            && BreakthroughUI.GetBreakthroughtStage() > 0
        )
        {
            Tap("right/breakthrough");
            Tap("breakthrough/go");
            WaitUntil(() => !BreakthroughUI.Instance.Production.IsPlaying, LongestScene);
            BackToBattle();
        }
        SpendTraits();
        OpenCircuits();
        BackToBattle();
    }

    /// <summary>Unlocks the cheapest next slot of any line while the points last.</summary>
    void SpendTraits()
    {
        while (CheapestTrait() is { } slot)
        {
            if (!RebirthUI.Instance.IsOpen)
                Tap("right/rebirth");
            Tap("rebirth/tabs/1");
            var shown = Enumerable
                .Range(1, Static_Rebirth_UnlockStat.GetMaxSlotNo())
                .Reverse()
                .Where(n => Static_Rebirth_UnlockStat.GetInfo(n).Any(row => !row.ishidden))
                .ToList();
            int spent = Static_Rebirth_UnlockStat.usedPoint;
            TapRow("rebirth/slots", shown.IndexOf(slot.slotno), $"{slot.Line}");
            Tap("trait-unlock/upgrade");
            if (Static_Rebirth_UnlockStat.usedPoint == spent)
                throw new GameFailure($"The trait slot {slot.slot_id} was not unlocked.");
        }
    }

    static RebirthUnlockStatRow? CheapestTrait() =>
        Enum.GetValues<RebirthUnlockStatType>()
            .Select(line =>
                Static_Rebirth_UnlockStat
                    .GetInfo(line)
                    .Where(row => !row.ishidden && row.slotno > Static_Rebirth_UnlockStat.GetLevel(line))
                    .MinBy(row => row.slotno)
            )
            .OfType<RebirthUnlockStatRow>()
            .Where(row => row.rebirth_point <= Static_Rebirth_UnlockStat.GetRemainPoint())
            .MinBy(row => row.rebirth_point);

    /// <summary>Turns over cards of the current board's first unconnected circuit while the tickets last.</summary>
    void OpenCircuits()
    {
        if (!ContentUnlock.GetUnlock(UnlockContentType.rebirth_circuit))
            return;
        for (int turned = 0; turned < CardsPerVisit && Static_Circuit.IsRedDot(); turned++)
        {
            int group = Static_Circuit.GetCircuitGroup();
            var board = Static_Circuit.GetInfo(group)!;
            int circuit = board.Circuits.First(number =>
                Static_Circuit.GetSlotStatus(group, number) == CircuitSlotStatus.Disconnected
            );
            int card = Enumerable
                .Range(0, Static_Circuit.GetInfo_Table(group, circuit)!.deckcount)
                .First(index => Static_Circuit.GetCardStatus(circuit, index) == CircuitCardStatus.NotOpened);
            if (!RebirthUI.Instance.IsOpen)
                Tap("right/rebirth");
            Tap("rebirth/tabs/2");
            Tap($"rebirth/board/{board.circuit_slot[circuit - 1]}");
            Tap($"rebirth/cards/{card + 1}");
            Tap("select/ok");
        }
    }
}

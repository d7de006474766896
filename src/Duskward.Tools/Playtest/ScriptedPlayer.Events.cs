/*
 * Collects what attendance, the timed events and the passes have to give. TakeAttendance,
 * PlayEvents and ClaimPasses are the ways in, and each returns at once unless its red dot is lit.
 * PlayEvents goes through the hub's banners and hands each known kind of event to its own method,
 * which starts on the opened page and closes it at the end. Claims are followed by Collect, which
 * puts the reward window away so that the next tap can land, and keeps the EventRewards tally.
 */
using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Hud;
using Duskward.Client.Passes;
using Duskward.Client.Shop;
using Duskward.Client.TimedEvents;
using Duskward.Rules.Passes;
using Duskward.Rules.Shop;
using Duskward.Rules.TimedEvents;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// Attendance, the running events and the passes, whenever they have something to pay.
public sealed partial class ScriptedPlayer
{
    /// <summary>The reward lines that attendance and the events have paid so far.</summary>
    public int EventRewards { get; private set; }

    /// <summary>The pass steps whose rewards have been taken, free and premium, over every kind of pass.</summary>
    public static int PassSteps =>
        Static_Pass
            .GetPassTypeList()
            .Sum(type => Static_Pass.listMyPassInfo.Count(step => step.Row.Passtype == type && step.IsGetNormal));

    void TakeAttendance()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.attendance) || !AttendanceUI.IsRedDot())
            return;
        Tap("top/menu");
        Tap("menu/attendance");
        // The loop below runs only while the window is open, so it would be skipped if the window
        // had not come up yet.
        WaitUntil(() => AttendanceUI.Instance.IsOpen, seconds: 5);
        // The close control takes whatever waits, daily board first, and closes once nothing does.
        while (AttendanceUI.Instance.IsOpen)
        {
            // Read before the tap, which may take the last reward and put the dot out. The final
            // tap only closes the window, and there is no reward to wait for.
            bool waited = AttendanceUI.IsRedDot();
            Tap("attendance/close");
            if (waited)
                Collect();
        }
    }

    void PlayEvents()
    {
        if (ContentUnlock.IsLocked(UnlockContentType.@event) || !EventUI.IsRedDot())
            return;
        var listed = EventUI.Listed();
        // The index counts every listed event, including those skipped, because it is also the
        // banner's row in the hub.
        foreach (var (index, row) in listed.Index())
        {
            if (!EventBannerSlot.HasNews(row))
                continue;
            // The hub may have been closed under the player, by a celebration that took the press or an event's page.
            OpenBy("right/events", "event");
            TapRow("event/banners", index, "open");
            // An event of any other kind is opened but nothing is taken from it.
            switch (row.eventType)
            {
                case EventType.ROULETTE_SQUARE:
                    Spin();
                    break;
                case EventType.VACCINE:
                    OpenVials();
                    break;
                case EventType.ATTENDANCE:
                    TakeEventAttendance();
                    break;
            }
        }
        if (EventUI.Instance.IsOpen)
            Tap("event/close");
    }

    void Spin()
    {
        var roulette = EventUI.Instance.Roulette;
        while (Static_Event.IsRouletteSquare_Ticket_Once(EventType.ROULETTE_SQUARE))
        {
            Tap(Static_Event.IsRouletteSquare_Ticket_Ten(EventType.ROULETTE_SQUARE) ? "roulette/ten" : "roulette/once");
            // The reward is looked for only once the wheel has come to rest, and a spin that never
            // settles fails the playthrough after 30 seconds.
            WaitUntil(() => roulette.IsIdle, seconds: 30);
            Collect();
        }
        // Tries up to five rungs and stops early once nothing is left to claim. Rungs that cannot
        // be clicked are passed over.
        for (int rung = 0; Static_Event.IsRewardable(EventType.ROULETTE_SQUARE) && rung < 5; rung++)
            if (_game.CanClick($"roulette/bonuses/{rung}/claim"))
            {
                Tap($"roulette/bonuses/{rung}/claim");
                Collect();
            }
        Tap("roulette/close");
    }

    void OpenVials()
    {
        // Ends when the tickets run out, when no vial is left closed, or after MostRepeats
        // openings.
        for (int opened = 0; Static_Event_Vaccine.GetVcticket() > 0 && opened < MostRepeats; opened++)
        {
            int count = Static_Event_Vaccine.GetVaccineCount();
            // The default of -1 tells "all open" apart from slot 0. With slots 0 and 1 open, the
            // result is 2.
            int slot = Enumerable.Range(0, count).FirstOrDefault(index => !Static_Event_Vaccine.IsOpen(index), -1);
            if (slot < 0)
                break;
            Tap($"vaccine/slots/{slot}");
            Collect();
        }
        foreach (var reward in Static_Event_Vaccine.GetInfoList_Vcrangereward())
            if (VaccineStepSlot.IsClaimable(reward.req_step))
            {
                // Steps count from 1 and rows from 0, so the reward for step 3 is in row 2.
                TapRow("vaccine/steps", reward.req_step - 1, "claim");
                Collect();
            }
        Tap("vaccine/tabs/1");
        for (int tab = 0; tab < 3; tab++)
        {
            // The tab is shown before the claim, as the same claim button path serves all three.
            Tap($"vaccine/missions/tabs/{tab}");
            if (VaccineMissionPage.HasNews((VaccineMissionPage.Tab)tab))
            {
                Tap("vaccine/claimall");
                Collect();
            }
        }
        Tap("vaccine/tabs/2");
        if (Static_Pass.IsRedDot(PassType.event_vaccine))
        {
            Tap("vaccine/pass/claimall");
            Collect();
        }
        Tap("vaccine/close");
    }

    void TakeEventAttendance()
    {
        // Gives -1 when no day can be claimed, and the page is then just closed.
        var today = Static_Attendance.GetInfoList(AttendanceRow.EventBoard).FindIndex(Static_Attendance.IsClaimable);
        if (today >= 0)
        {
            Tap($"event-attendance/board/{today}");
            Collect();
        }
        Tap("event-attendance/close");
    }

    void ClaimPasses()
    {
        if (!PassUI.IsRedDot())
            return;
        Tap("right/pass");
        // The order must match the tabs on the page, since the position in this array is the tab
        // that gets tapped.
        PassType[] kinds = [PassType.level, PassType.stage, PassType.mixed];
        foreach (var (index, kind) in kinds.Index())
        {
            Tap($"pass/tabs/{index}");
            if (PassBoard.HasNews(kind))
            {
                Tap("pass/claimall");
                Collect();
            }
        }
        Tap("pass/close");
    }

    /// <summary>Waits for the reward that a claim shows, counts its lines and puts it away.</summary>
    void Collect()
    {
        // Looks every Beat until Patience runs out, then returns quietly instead of failing. A
        // claim that shows no window therefore costs about 15 seconds and is not counted.
        for (double giveUp = Played.TotalSeconds + Patience; Played.TotalSeconds < giveUp; Wait(Beat))
            if (RewardPop.Instance.GetGetItemDisplayState())
            {
                // Adds one for each reward window, however many items it shows.
                EventRewards++;
                Tap("reward/close");
                return;
            }
    }
}

namespace Duskward.Tools.Shots.Tours;

/// <summary>The attendance boards: the daily one waiting, the newcomer's, and the attendance event's.</summary>
sealed class AttendanceTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = EventTour.Furnish, ShowsAttendance = true });
        game.RunUntil(() => game.IsShown("attendance"));
        photographer.Snap(game, "daily");
        game.Click("attendance/board/0");
        photographer.Snap(game, "taken");
        game.Escape();
        game.Click("attendance/tabs/1");
        photographer.Snap(game, "newcomer");
        game.Click("attendance/close"); // The newcomer's day still waits, so closing takes it first.
        game.Click("reward/close");
        game.Click("attendance/close");
        game.Click("right/events");
        game.Click("event/banners/1/open");
        photographer.Snap(game, "event");
    }
}

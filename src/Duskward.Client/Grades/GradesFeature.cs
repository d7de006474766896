/*
 * Hands the program's shared feature list one record that ties the grades in: the licence page,
 * the handlers for home data, sign-in and day change, and the values to store.
 */
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Grades;

/// <summary>Registers the grades in the places that all features share.</summary>
public static class GradesFeature
{
    /// <summary>
    /// The quest about cleared grade missions is measured by the claimed records of the current
    /// grade, so it reads 0 again once StartGradeDay has emptied them.
    /// </summary>
    public static Feature Registration { get; } =
        new("grades")
        {
            Parts = [Feature.Part<LicenseUI>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.License] = GameEvent.LicenseOpen },
            Home = GradeMission.ReadHome,
            SignIn = NetworkManager.LoadGrades,
            DayTurned = NetworkManager.StartGradeDay,
            Stored = GradeMission.Store,
            QuestPages = new Dictionary<MissionType, MainPage> { [mission_grademission_clear] = MainPage.License },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                [mission_grademission_clear] = Measure.Count(GradeMission.GetClaimedCount),
            },
        };
}

namespace Duskward.Client.Battle;

/// <summary>Counts minutes of game time for the play-time missions, and watches for midnight.</summary>
public sealed class PlayClock : Component
{
    const double Minute = 60;

    double _unreported;

    protected override void OnFrame()
    {
        NetworkManager.CheckAndResetHome();
        _unreported += Time.Delta;
        if (_unreported < Minute)
            return;

        _unreported -= Minute;
        DailyMission.SetServerMissionValue(Define.MissionType.mission_playtime, 1);
        RepeatMission.SetServerMissionValue(Define.MissionType.mission_playtime, 1);
    }
}

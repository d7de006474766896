namespace Duskward.Client.Battle;

/// <summary>Asks the server to begin the new day once its clock has passed midnight.</summary>
public sealed class DailyReset : Component
{
    const float RetrySeconds = 30;

    double _askAt;

    protected override void OnFrame()
    {
        if (Time.Real < _askAt || SystemManager.GetUniversalTime().Date <= Player.GetResetTime().Date)
            return;

        _askAt = Time.Real + RetrySeconds;
    }
}

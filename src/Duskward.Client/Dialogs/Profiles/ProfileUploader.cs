namespace Duskward.Client.Dialogs.Profiles;

/// <summary>Keeps the profile service up to date: once a minute, if the combat power has changed.</summary>
public sealed class ProfileUploader : SceneSingleton<ProfileUploader>
{
    const float Interval = 60;

    BigInteger _savedPower;
    float _waited;

    /// <summary>Uploads at the next turn even if the combat power is the same.</summary>
    public bool ForceSave { get; set; }

    /// <summary>The highest damage per second that has been measured. A new one is worth an upload.</summary>
    public BigInteger BestDps
    {
        get;
        set => (field, ForceSave) = (value, true);
    }

    /// <summary>Uploads at once, as after a change that the combat power does not show.</summary>
    public void SaveNow()
    {
        ForceSave = true;
        SaveMyInfo();
    }

    public void SaveMyInfo()
    {
        var power = Calculator.GetTotalCP();
        if (!ForceSave && power == _savedPower)
            return;

        (ForceSave, _savedPower) = (false, power);
        PlayerInfoViewManager.Save(Player.GetIDX(), PlayerProfile.OfPlayer(BestDps).ToJson());
    }

    protected override void OnFrame()
    {
        _waited += Time.Delta;
        if (_waited <= Interval)
            return;

        _waited = 0;
        SaveMyInfo();
    }
}

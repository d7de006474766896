namespace Duskward.Client.Hud.Buffs;

/// <summary>The ad buffs that are running. Being listed here is what makes a buff count in the stats.</summary>
public sealed class MainBuffUI : SceneSingleton<MainBuffUI>
{
    const float RefreshSeconds = 1;

    // Two rows of five hold every buff under the chat bar, beside the guide quest.
    const int Columns = 5;

    /// <summary>Between the preset switcher and the guide quest.</summary>
    static readonly Vector2 Corner = new(128, 266);

    readonly List<MainBuffList> _buffList = [];
    readonly Grid _rows = new Grid(Columns, Theme.SmallGap).Untouchable();
    float _setTimer;

    public bool IsListed(string buffID) => _buffList.Exists(row => row.BuffID == buffID);

    public void AddBuff(string buffID)
    {
        if (!IsListed(buffID))
        {
            // The stage gauge shows the game-speed buff.
            var row = new MainBuffList(buffID) { Active = buffID != AdBuffRow.GameSpeed };
            _buffList.Add(_rows.AddChild(row));
            row.SetInfo();
        }
        ApplyStats();
    }

    public void RemoveBuff(string buffID)
    {
        if (_buffList.Find(row => row.BuffID == buffID) is { } listed)
        {
            _buffList.Remove(listed);
            listed.Destroy();
        }
        ApplyStats();
        Events.Raise(GameEvent.RefreshRedDot);
    }

    protected override void OnRegistered()
    {
        _rows.Wide(Columns * (MainBuffList.RowWidth + Theme.SmallGap)).At(Anchor.BottomLeft, Corner.X, Corner.Y);
        MainScene.AddLayer(this, "buffs", Theme.Layers.Hud, _rows);
    }

    protected override void OnStarted()
    {
        foreach (var buff in Static_AD_Buff.GetServerDataList().Where(buff => Static_AD_Buff.IsRunning(buff.id)))
            AddBuff(buff.id);
    }

    protected override void OnFrame()
    {
        if ((_setTimer += Time.Delta) < RefreshSeconds)
            return;
        _setTimer = 0;
        for (int i = _buffList.Count - 1; i >= 0; i--)
            if (_buffList[i].TimeLeft > TimeSpan.Zero)
                _buffList[i].SetInfo();
            else
                RemoveBuff(_buffList[i].BuffID);
    }

    void ApplyStats() => Accumulate.SetBuffTotalStat(_buffList.Select(row => row.BuffID));
}

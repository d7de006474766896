using Duskward.Client.Collection;
using static Duskward.Rules.Define;

namespace Duskward.Client.Hud;

// The start of play.
public sealed partial class MainScene
{
    const float SettleSeconds = 0.1f;

    /// <summary>Steps that hold back the first stage until they end, such as the opening story.</summary>
    public List<Func<IEnumerator<Wait>>> BeforePlay { get; } = [];

    /// <summary>Steps that run one after another once the battle is on, such as showing the offline reward.</summary>
    public List<Func<IEnumerator<Wait>>> AfterStart { get; } = [];

    public bool IsPlaying { get; private set; }

    public void StartGame() => Run(Start());

    IEnumerator<Wait> Start()
    {
        foreach (var step in BeforePlay)
            yield return Wait.For(step());

        IsPlaying = true;
        GameProgressManager.Instance.SetDungeon("");
        Listen<MainPage>(GameEvent.MainPage, SetPage);
        TrackingManager.TrackEvent(MAIN_TRACKING_ID);

        yield return Wait.Seconds(SettleSeconds);
        ContentUnlock.Instance.UpdateUnlock();
        Static_Encyclopedia.InitInfo();
        yield return Wait.EndOfFrame;
        GameManager.Instance.player.SetPlayerData();
        foreach (var step in AfterStart)
            yield return Wait.For(step());
        Events.Raise(GameEvent.RefreshDungeonMainCenterUIRedDot);
    }
}

using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    const float VictorySeconds = 0.9f;

    static readonly Vector2 OffStage = new(0, 999);

    Routine? _victory;
    int _dropsPickedUp;

    /// <summary>Whether the hero is on the field.</summary>
    public bool bShow { get; private set; } = true;

    /// <summary>Where <see cref="Show()"/> puts the hero.</summary>
    public Vector2 showPosition { get; set; }

    // Nothing calls this: every fighter's skills share one pool for each look; kept as the hero's owner suffix, by which
    // a fighter's effects would have pools of their own.
    /// <summary>The suffix that gives this hero's effects pools of their own.</summary>
    public string GetName() => GameManager.GetUnit() + (Fighter?.Data.name ?? Player.GetName());

    public void MovePos(Vector2 position) => _view.JumpTo(position);

    public void Hide()
    {
        if (!bShow)
            return;

        (bShow, showPosition) = (false, Node.Position);
        StopDash();
        SetFollowed(false);
        MovePos(OffStage);
        StageManager.Instance.ShowCircleEffect_Hide(showPosition);
    }

    /// <summary>The dead stay hidden.</summary>
    public void Show()
    {
        if (IsDead)
            return;

        bShow = true;
        MovePos(showPosition);
        SetFollowed(true);
        StageManager.Instance.ShowCircleEffect_Show(showPosition);
        SetIdle();
    }

    public void Show(Vector2 position)
    {
        showPosition = position;
        Show();
        showPosition = default;
    }

    /// <summary>Raises the sword, and is idle again when the pose ends.</summary>
    public void VictoryAnim()
    {
        PlayClip(Clips.Victory);
        _victory?.Stop();
        _victory = After(Wait.Seconds(VictorySeconds), () => SetState(IntegratedState.Idle));
    }

    /// <summary>A scripted walk, as a piece of the caller's routine so that it stops with it.</summary>
    public IEnumerator<Wait> ProductionMove(Vector2 destination, float seconds)
    {
        Loop(Clips.Move);
        ChangeScale(destination);
        var start = Node.Position;
        for (float walked = 0; walked < seconds; walked += Time.Delta)
        {
            MovePos(Vector2.Lerp(start, destination, walked / seconds));
            yield return Wait.Frame;
        }
        MovePos(destination);
        ResetState();
    }

    public void AddDropItemCount() => _dropsPickedUp++;

    public void ResetDropItemCount() => _dropsPickedUp = 0;

    /// <summary>Spills all that was picked up in a run that has been lost.</summary>
    public void DropItem()
    {
        for (; _dropsPickedUp > 0; _dropsPickedUp--)
            EffectManager.Instance.LoadEffect_DropItem(Node.Position);
    }

    void SetFollowed(bool followed)
    {
        if (CameraManager.Instance.IsFollowing(cameraPosition))
            CameraManager.Instance.FollowState(followed);
    }
}

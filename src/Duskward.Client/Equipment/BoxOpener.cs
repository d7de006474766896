namespace Duskward.Client.Equipment;

/// <summary>Opens boxes: one batch, or batch after batch until they run out or the player stops it.</summary>
public sealed class BoxOpener : Component
{
    const float SecondsBetweenBatches = 0.9f;

    /// <summary>Where the closing toast shows, under the top bar and clear of the rewards in the popup.</summary>
    const float ToastHeight = 466;

    bool _isAwaitingReply;

    public static int BatchOf(BoxRow box) => Math.Min(Static_Box.GetHoldCount(box.BoxID), Define.ITEMBOX_MAXUSECOUNT);

    public void Open(BoxRow box, int count, string? select = null)
    {
        if (_isAwaitingReply)
            return;
        RewardPop.Instance.BeginBoxes();
        Send(box, count, select);
    }

    /// <summary>Opens the boxes kind after kind; the popup adds up what they gave until the last batch.</summary>
    public void OpenAll(IEnumerable<BoxRow> boxes)
    {
        StopRoutines();
        RewardPop.Instance.BeginBoxes();
        RewardPop.Instance.IsAutoOpening = true;
        Run(OpenInTurn([.. boxes]));
    }

    IEnumerator<Wait> OpenInTurn(List<BoxRow> boxes)
    {
        var popup = RewardPop.Instance;
        yield return Wait.Until(() => !_isAwaitingReply);
        while (boxes.Find(box => BatchOf(box) > 0) is { } box)
        {
            if (!popup.IsAutoOpening)
                yield break;
            var pause = Wait.Seconds(SecondsBetweenBatches);
            Send(box, BatchOf(box), select: null);
            yield return Wait.Until(() => !_isAwaitingReply);
            if (boxes.Exists(next => BatchOf(next) > 0))
                yield return pause;
        }
        popup.IsAutoOpening = false;
        ToastManager.ShowColored(Strings.Get("Inventory_Note_UseAll"), Theme.Cream, ToastHeight);
    }

    void Send(BoxRow box, int count, string? select)
    {
        _isAwaitingReply = true;
        RewardPop.Instance.CountBoxes(box.BoxID, count);
        NetworkManager.UseItemBox(
            box.BoxID,
            count,
            select,
            reply =>
            {
                _isAwaitingReply = false;
                RewardPop.Instance.IsAutoOpening &= reply.IsAccepted;
            }
        );
    }
}

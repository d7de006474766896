namespace Duskward.Client.Slots;

/// <summary>Reward tiles in centred lines, as many as are needed. The tiles are named 0, 1, 2...</summary>
public sealed class RewardGrid : Grid
{
    readonly float _tileSize;

    public RewardGrid(int columns, float tileSize)
        : base(columns, Theme.Gap) => (_tileSize, LastLine, Name) = (tileSize, Align.Center, "rewards");

    public IEnumerable<CommonItemSlot> Shown => Children.OfType<CommonItemSlot>().Where(slot => slot.Active);

    public void Show(IEnumerable<CommonItemData> rewards)
    {
        int count = 0;
        foreach (var reward in rewards)
        {
            if (count == Children.Count)
                AddChild(new CommonItemSlot(_tileSize).Named($"{count}").Aligned(Anchor.Center));
            ((CommonItemSlot)Children[count++]).UpdateData(reward).Active = true;
        }
        foreach (var spare in Children.Skip(count))
            spare.Active = false;
    }

    /// <summary>Lets the tiles pop, as things that have just been gained.</summary>
    public void Pop(bool sparkles = true)
    {
        foreach (var slot in Shown)
        {
            slot.React();
            if (sparkles)
                slot.OnEffect(CommonItemSlot.EffectType.Flash);
        }
    }
}

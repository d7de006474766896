namespace Duskward.Client.Equipment.Options;

/// <summary>Something with random option lines, as the re-roll window sees it. Slots count from 1.</summary>
public abstract class OptionHolder(Equippable state, int group, int slots, int baseCost)
{
    public Equippable State => state;

    public int Group => group;

    public int Slots => slots;

    public abstract string NameKey { get; }

    /// <summary>The tier from which a re-rolled line is locked at once, as the window opens.</summary>
    public virtual int StopTier => RerollGoal.LowestStopTier;

    public int OpenSlots => Enumerable.Range(1, slots).Count(slot => state.upgrade >= LevelOfSlot(slot));

    /// <summary>The open slots that a re-roll would change.</summary>
    public int[] Unlocked => [.. Enumerable.Range(1, OpenSlots).Where(slot => state.addStatLock[slot] == 0)];

    public int Cost => OptionRules.RerollCost(baseCost, OpenSlots, OpenSlots - Unlocked.Length);

    public IEnumerable<AddStatOption> Possible =>
        Add_Stat_Group.GetAddStatGroup(group).Where(option => option.statID > 0);

    /// <summary>The level at which a slot opens.</summary>
    public abstract int LevelOfSlot(int slot);

    public abstract void Draw(ItemCell cell, FactLine bonus);

    /// <summary>Re-rolls the unlocked open slots; the answer gives each slot's new roll.</summary>
    public abstract void SendReroll(ReplyHandler<IReadOnlyList<OptionRolled>> onReply);

    /// <summary>Locks or frees a slot; the handler learns whether the server did.</summary>
    public abstract void SendLock(int slot, int mode, Action<bool> onAnswered);
}

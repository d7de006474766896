namespace Duskward.Client.Pets;

/// <summary>A pet's cell: its picture and grade, its level or free copies, and the presets that take it along.</summary>
public sealed class PetCell : ItemCell
{
    const float FlashSeconds = 0.3f;
    const float FreeLockAlpha = 0.45f;
    const string UnlockedIcon = "ui_unlock";

    readonly Label _presets = Kit.Value(Styles.HudCaption.Colored(Theme.Gold))
        .Named("presets")
        .At(Anchor.TopRight, 10, 30);
    readonly PlateButton _lock;
    Action<string>? _flipLock;

    public PetCell(CellForm form)
        : base(form)
    {
        _lock = Kit.IconButton(PlateButton.LockIcon, () => _flipLock?.Invoke(Id))
            .Small()
            .Named("lock")
            .At(Anchor.TopRight, 4, 4); // The top left corner holds the tier's tag; the merge tab shows no dot or tick.
        this.With(_presets, _lock);
        _lock.Active = false;
        if (form == CellForm.Card)
            Count.Centered();
    }

    /// <summary>The pet shown; empty while the cell is.</summary>
    public string Id { get; private set; } = "";

    public void ShowEmpty()
    {
        Id = "";
        Show("", 0);
        (IsOwned, IsEquipped, Corner.Active, Bar.Active, this.Dot.Active, _lock.Active) = (
            false,
            false,
            false,
            false,
            false,
            false
        );
        (Foot.Text, _presets.Text) = ("", "");
    }

    /// <summary>As the pet list shows it: level, the presets that take it, and whether it can rise.</summary>
    public void ShowPet(string petId, int preset = 0)
    {
        var held = Start(petId);
        IsEquipped = preset > 0 && held.preset[preset] > 0;
        ShowLevel(held.IsOwned ? held.upgrade : null);
        Count.Text = held.upgradeItemCount > 0 ? $"{held.upgradeItemCount:N0}" : "";
        _presets.Text = string.Join('\n', Enumerable.Range(1, Define.PRESET_SLOT_MAX).Where(p => held.preset[p] > 0));
        this.Dot.Active = Static_Pet.CanLevelUp(petId);
    }

    /// <summary>As the merge tab shows it: the copies that no set takes yet, and a lock to keep it out.</summary>
    public void ShowMaterial(string petId, int freeCopies, Action<string> flipLock)
    {
        var held = Start(petId);
        IsOwned = held.upgradeItemCount > 0;
        IsLocked = held.@lock == 1;
        Foot.Text = held.upgradeItemCount > 0 ? $"{freeCopies:N0}" : "";
        // A pet with no spare copy has nothing to keep out of a merge, so it shows no lock unless it is locked.
        (_flipLock, _lock.Active, _lock.Alpha) = (
            flipLock,
            held.upgradeItemCount > 0 || IsLocked,
            IsLocked ? 1 : FreeLockAlpha
        );
        // A free pet shows the open padlock that would keep it out, as an option line does, not a closed one.
        _lock.Icon.Key = IsLocked ? PlateButton.LockIcon : UnlockedIcon;
    }

    /// <summary>A short white flash.</summary>
    public void React()
    {
        Tween.KillAll(Icon);
        Tween.To(0.8f, 0f, FlashSeconds, flash => Icon.Flash = flash).Owner(Icon);
    }

    Static_Pet.PlayerHoldPetInfo Start(string petId)
    {
        Id = petId;
        Show($"{petId}_icon", Static_Pet.GetGrade(petId));
        ShowTierTag(Static_Pet.GetGrade(petId));
        (IsEquipped, IsLocked, Bar.Active, this.Dot.Active, _lock.Active) = (false, false, false, false, false);
        (Foot.Text, Count.Text, _presets.Text) = ("", "", "");
        return Static_Pet.GetPlayerHoldPetInfo(petId);
    }
}

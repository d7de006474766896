using Duskward.Client.Pets;
using Duskward.Engine.Figures;
using static Duskward.Client.Patrol.ClickerMiniGameHelper;

namespace Duskward.Client.Patrol;

/// <summary>
/// One patrol slot: the pet on patrol, idling until it strikes, or a plus where none stands. A pet strikes when its
/// attack reaches its blow; while the slot is out of sight it strikes at once, without playing.
/// </summary>
public sealed class PatrolSlot : ItemCell
{
    const string Attack = "attack";
    const string Idle = "idle";

    /// <summary>The clips' name for the moment a blow lands.</summary>
    const string Blow = "Attack";

    const float OutlineWidth = 3;

    readonly FigureView _pet = new FigureView().Untouchable().Named("pet");
    string? _shown;

    public PatrolSlot(PATROL_TYPE type)
        : base(CellForm.Tile)
    {
        Type = type;
        // Pets face left as monsters do; on patrol they turn to the mob.
        _pet.Scale = new(-1, 1);
        _pet.Figure.OutlineWidth = OutlineWidth;
        _pet.Figure.EventReached += name =>
        {
            if (name == Blow)
                Struck?.Invoke(Type);
        };
        _pet.Figure.Completed += clip =>
        {
            if (clip == Attack)
                _pet.Figure.Play(Idle, loop: true);
        };
        Picture.AddChild(_pet.At(Anchor.Fill));
        _pet.Active = false;
    }

    public PATROL_TYPE Type { get; }

    /// <summary>Once for every blow of the pet.</summary>
    public event Action<PATROL_TYPE>? Struck;

    /// <summary>A slot fights exactly while its pet stands in it; a pet without a figure never comes.</summary>
    public bool IsEquip => _pet.Active;

    /// <summary>Shows the pet, or the plus for <see cref="PatrolStanding.NoPet"/>.</summary>
    public void ShowPet(string pet, bool locked)
    {
        IsLocked = locked;
        // Redrawn after every kill: the pet on patrol goes on with what it is doing.
        if (pet == _shown)
            return;
        _shown = pet;
        var model = pet == PatrolStanding.NoPet ? null : FigureModel.Find($"{pet}_skeleton");
        _pet.Figure.Model = model;
        _pet.Active = model is not null;
        if (model is not null)
        {
            _pet.Figure.Outline = PetObject.OutlineOf(Static_Pet.GetGrade(pet));
            _pet.Figure.Restart(Idle, loop: true);
        }
        bool empty = pet == PatrolStanding.NoPet;
        Show(
            model is not null ? null
                : empty ? "ui_plus"
                : Goods.Icon(Define.ItemType.pet, pet),
            empty ? 0 : Static_Pet.GetGrade(pet)
        );
    }

    public void Strike()
    {
        if (!_pet.ActiveInTree || !_pet.Figure.HasClip(Attack))
        {
            // A blow begun in sight and cut short by folding the panel is dropped, so it cannot land later.
            _pet.Figure.Play(Idle, loop: true);
            Struck?.Invoke(Type);
            return;
        }
        _pet.Figure.Restart(Attack, loop: false);
    }
}

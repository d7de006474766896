namespace Duskward.Client.Battle.Units;

/// <summary>The shape of a fighter with buffs and debuffs; every rule has a neutral default.</summary>
public abstract class Unit : GameComponent
{
    public List<UnitState> BuffList { get; } = [];

    public List<UnitState> DebuffList { get; } = [];

    public virtual string GetKey() => "";

    public virtual double GetMaxHP() => 0;

    public virtual double GetDamage() => 0;

    public virtual bool UseSkill(int skillKey, double value) => true;

    public virtual IEnumerator<Wait> Damage(Unit source, int skillKey, double value)
    {
        yield return Wait.Frame;
    }

    public virtual void Buff(Unit source, int skillKey) => BuffList.Add(new(source));
}

/// <summary>One buff or debuff, and who caused it.</summary>
public sealed class UnitState(Unit source)
{
    public int Count { get; set; }

    public double Seconds { get; set; }

    public Unit GetUnit() => source;
}

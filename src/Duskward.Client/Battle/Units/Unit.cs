namespace Duskward.Client.Battle.Units;

/// <summary>The shape of a fighter with hit points of its own, buffs and debuffs; every rule has a neutral default.</summary>
public abstract class Unit : GameComponent
{
    double _hp;

    public List<UnitState> BuffList { get; } = [];

    public List<UnitState> DebuffList { get; } = [];

    // Nothing calls these: GetTransform, GetHP, SetHP, Healing, SetTemp and GetTemp. The hero and the monsters keep
    // their hit points themselves; these are kept for a unit that heals or sums a buff, as the arena's fighters would.
    public Node GetTransform(int index) => Node.Children[index];

    public double GetHP() => _hp;

    public void SetHP(double value)
    {
        _hp = value;
        SetProgressBar();
    }

    // Nothing calls this: no unit is found by a key; kept as the name that a unit's kind would answer by.
    public virtual string GetKey() => "";

    public virtual void SetProgressBar() { }

    // Nothing calls these: GetMaxHP, GetDamage, Damage and Buff. The hero and the monsters take their hits and buffs
    // through their own controllers; kept with the other members that the arena's fighters would use.
    public virtual double GetMaxHP() => 0;

    public virtual double GetDamage() => 0;

    // Nothing calls this: the hero's and the monsters' skills are cast by their own controllers; kept as the unit's
    // answer to whether it may cast, which a unit that casts by itself would give.
    public virtual bool UseSkill(int skillKey, double value) => true;

    public virtual IEnumerator<Wait> Damage(Unit source, int skillKey, double value)
    {
        yield return Wait.Frame;
    }

    public virtual void Healing(double amount) { }

    public virtual void Buff(Unit source, int skillKey) => BuffList.Add(new(source, skillKey));
}

/// <summary>One buff or debuff, and who caused it.</summary>
public sealed class UnitState(Unit source, int skillKey)
{
    // Nothing calls this: a buff or debuff records the skill that caused it; kept for a page that names that skill.
    public int SkillKey => skillKey;

    double _total;

    public int Count { get; set; }

    public double Seconds { get; set; }

    // Nothing calls this: a buff's page names its skill, not its caster; kept for one that names who cast it.
    public Unit GetUnit() => source;

    /// <summary>Adds to the total; it does not replace it.</summary>
    public void SetTemp(double value) => _total += value;

    public double GetTemp() => _total;
}

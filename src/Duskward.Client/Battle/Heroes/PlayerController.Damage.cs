/*
 * Takes blows for the hero and shows them. Hit counts only while the stage is in its Start state;
 * it hands an arena fighter's blow to Fighter, and otherwise TakeHit lowers the player's health,
 * updates the bar and camera warning, and calls Death at zero.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Battle.Heroes;

public sealed partial class PlayerController
{
    const float HurtSeconds = 0.2f;

    static readonly Color HurtTint = Color.Rgb(0xFFB8B0);

    float _hurt;

    /// <summary>Defence takes its share off every hit, but each one costs at least a point.</summary>
    public void Hit(BigInteger damage, Stat type, bool knockback, string label)
    {
        if (StageManager.Instance.State != StageState.Start)
            return;

        if (Fighter is not null)
            Fighter.TakeHit(damage, type);
        else if (Player.GetCurHP() > 0)
            TakeHit(damage);
    }

    void TakeHit(BigInteger damage)
    {
        // Damage 50 against defence 80 still takes 1.
        var taken = BigInteger.Max(damage - Player.GetStat(Stat.FinalDEF), 1);
        Player.SetCurHP(-taken);
        _hurt = 1;
        DamageTextManager.Instance.ShowDamageText(Body, taken, Stat.FinalDMG, true);

        var (hp, maxHp) = (Player.GetCurHP(), Player.GetStat(Stat.FinalHP));
        statusBar.SetHp(hp, maxHp);
        CameraManager.Instance.OnHealthChanged(StatusBar.CalculateHealthPercentage(hp, maxHp));
        if (hp <= 0)
            Death();
    }

    public void Death()
    {
        StopDash();
        // Stops the unseen swing, or its pending hit event could still strike after death.
        _weapon.Sheathe();
        SetState(IntegratedState.Dead);
    }

    void FadeHurtTint()
    {
        // Runs from 1 to 0 in real time, whatever the game's speed.
        _hurt = MathF.Max(_hurt - Time.RealDelta / HurtSeconds, 0);

        // Two shades only: each tint needs a colour filter of its own.
        _renderer.Color = _hurt > 0 ? HurtTint : Color.White;
    }
}

/*
 * The strings tie a request to its look: EffectTemplates registers a builder under each one,
 * PoolManager is asked for a copy by the same string, and a key without a template makes
 * EffectManager.LoadEffect return null.
 */
namespace Duskward.Client.Battle.Effects;

/// <summary>The templates, and so the pools, of the effects that every fight uses.</summary>
public static class EffectKeys
{
    public const string Hit = "HitEffect";
    public const string Thrust = "AttackEffect1";
    public const string Slash = "AttackEffect2";
    public const string Pickup = "GetDropItemEffect";
    public const string Drop = "DropItem";
    public const string DamageNumber = "DamageObject";
    public const string CircleShow = "Circle_Show";
    public const string CircleHide = "Circle_Hide";
    public const string BossReady = "BossReadyEffect";
    public const string TrialBossReady = "BossReadyEffect2";
    public const string MonsterSkill = "MSkill_001";
    public const string FighterRemoved = "RemoveIntegratedObject";
}

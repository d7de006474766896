namespace Duskward.Client.Battle.Skills;

/// <summary>Whether and when one skill may be cast. Times are game seconds.</summary>
public sealed class SkillStatus
{
    public float cooldown;

    /// <summary>The whole cooldown of the last cast.</summary>
    public float cooltime;
    public bool isReady = true;
    public bool isEquip;

    /// <summary>It is cast only at a target nearer than this; 0 for any distance.</summary>
    public float skillRange;

    public bool Reaches(float distance) => skillRange == 0 || distance < skillRange;

    public void StartCooldown(float seconds) => (isReady, cooldown, cooltime) = (false, seconds, seconds);

    public void Reset() => (isReady, cooldown) = (true, 0);
}

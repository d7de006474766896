namespace Duskward.Client.Battle.Units;

/// <summary>The names of the clips of heroes and monsters.</summary>
public static class Clips
{
    public const string Idle = "idle";
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Skill = "skill";
    public const string Victory = "victory";
    public const string Regen = "regen";
    public const string Die = "die";
}

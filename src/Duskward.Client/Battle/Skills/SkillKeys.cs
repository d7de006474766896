namespace Duskward.Client.Battle.Skills;

/// <summary>The templates that skills use besides the one that their row names.</summary>
static class SkillKeys
{
    public const string ThunderStrike = "ThunderStrike";
    public const string Meteor = "Meteor";
    public const string StormOfLightning = "StormOfLightning";
    public const string FlameStrike = "FlameStrikeObj";
    public const string FlameSlash = "FlameStrikeSlash";
    public const string StormBladeLast = "StormBladeEffectLast";
    public const string DashStrike = "LightningDashStrike";
    public const string LastCut = "EternalSlashDanceEnd";
}

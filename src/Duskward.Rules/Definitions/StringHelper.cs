namespace Duskward.Rules;

/// <summary>The text keys of common result messages.</summary>
public static class StringHelper
{
    // Nothing calls this yet (nor others here): kept for the pages still to come, shared by both sides.
    public const string strUpgrade = "Upgrade";
    public const string strTransce = "Transcendence";
    public const string strNotEnoughtMaterial = "NotEnoughtMaterial";
    public const string strServerErr = "Server Error";
    public const string strMaxLevel = "MaxLevel";
    public const string strGrade = "Grade";
    public const string strSkillUnLock = "SkillUnLock";
}

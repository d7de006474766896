namespace Duskward.Rules;

/// <summary>The text keys of common result messages.</summary>
public static class StringHelper
{
    // Nothing calls these: strUpgrade, strTransce, strNotEnoughtMaterial, strServerErr, strMaxLevel and strGrade. The
    // pages report their results through their own text keys; kept as the common keys for a page that reports a plain
    // result.
    public const string strUpgrade = "Upgrade";
    public const string strTransce = "Transcendence";
    public const string strNotEnoughtMaterial = "NotEnoughtMaterial";
    public const string strServerErr = "Server Error";
    public const string strMaxLevel = "MaxLevel";
    public const string strGrade = "Grade";
    public const string strSkillUnLock = "SkillUnLock";
}

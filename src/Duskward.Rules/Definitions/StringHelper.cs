namespace Duskward.Rules;

/// <summary>The text keys of common result messages.</summary>
public static class StringHelper
{
    public const string strUpgrade = "Upgrade";
    public const string strTransce = "Transcendence";
    public const string strNotEnoughtMaterial = "NotEnoughtMaterial";
    public const string strServerErr = "Server Error";
    public const string strMaxLevel = "MaxLevel";
    public const string strGrade = "Grade";
    public const string strSkillUnLock = "SkillUnLock";
}

namespace Duskward.Rules;

/// <summary>The text keys of common result messages.</summary>
public static class StringHelper
{
    public const string strSkillUnLock = "SkillUnLock";
}

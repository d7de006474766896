namespace Duskward.Server.Guilds;

/// <summary>A guild's description and notice, as its members write them.</summary>
static class GuildTexts
{
    /// <summary>
    /// Refuses a text out of its bounds, and one with hidden characters, which would break a row's line or turn the
    /// text around for everyone who reads it.
    /// </summary>
    public static string Checked(string text, int maxLength, int minLength = 0)
    {
        Refusal.Unless(
            text.Length >= minLength && text.Length <= maxLength && !HiddenText.IsIn(text),
            ErrorCode.BadRequest
        );
        return text;
    }

    /// <summary>A join type and level that a guild may have.</summary>
    public static void CheckJoining(int joinType, int joinLevel) =>
        Refusal.Unless(
            joinType is 0 or 1 && joinLevel is >= 1 and <= Rules.Guilds.GuildRules.MaxJoinLevel,
            ErrorCode.BadRequest
        );
}

namespace Duskward.Server.Guilds;

/// <summary>A guild's description and notice, as its members write them.</summary>
static class GuildTexts
{
    /// <summary>Refuses a text out of its bounds, and one with control characters, which would break a row's line.</summary>
    public static string Read(Input input, int maxLength, int minLength = 0)
    {
        string text = input.Text(minLength, maxLength);
        Refusal.Unless(!text.Any(char.IsControl), ErrorCode.BadRequest);
        return text;
    }
}

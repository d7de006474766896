namespace Duskward.Client.Tables.Legacy;

/// <summary>How often an older mission or event starts afresh.</summary>
public enum ResetType
{
    None,
    Day,
    Week,
    Month,
    Repeat,
    Once,
}

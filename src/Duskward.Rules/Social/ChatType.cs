namespace Duskward.Rules.Social;

/// <summary>The kinds of chat line. Players send only the first two; the others come from the operator.</summary>
public enum ChatType
{
    Normal = 0,
    Notification = 1,
    System = 2,
    Admin = 3,
}

/// <summary>The feats that can be announced; only stages are. The name is the announcement's first word.</summary>
public enum ChatNotificationType
{
    Stage = 0,
    Level = 1,
    Item = 2,
}

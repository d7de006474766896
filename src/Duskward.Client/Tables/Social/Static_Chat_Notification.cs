namespace Duskward.Client.Tables.Social;

/// <summary>From which value on a feat is announced in the chat.</summary>
public static class Static_Chat_Notification
{
    public static int GetValue(string type) => GameState.Get<GameTables>().ChatNotifications[type].value;
}

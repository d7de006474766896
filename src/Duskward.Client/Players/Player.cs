namespace Duskward.Client.Players;

/// <summary>The signed-in player's state, as the server last reported it. Nothing of it is saved on the device.</summary>
public static partial class Player
{
    static Profile Account => GameState.Get<Profile>();

    /// <summary>Forgets everything that belongs to the player, in every feature, before a sign-in.</summary>
    public static void Reset() => GameState.ForgetPlayer();

    /// <summary>The account's id; empty before the sign-in.</summary>
    public static string GetIDX() => Account.IDX;

    public static void SetIDX(string id) => Account.IDX = id;

    public static string GetToken() => Account.Token;

    public static void SetToken(string token) => Account.Token = token;

    public static string GetName() => Account.NickName;

    public static void SetName(string name) => Account.NickName = name;

    public static void SetProfileImg(string image) => Account.ProfileImg = image;

    public static string GetGuildName() => Account.GuildName;

    public static void SetGuildName(string name) => Account.GuildName = name;

    public static void SetServer(string name) => Account.Server = name;

    public static int GetGroupID() => Account.GroupID;

    public static void SetGroupID(int id) => Account.GroupID = id;

    public static int GetServerID() => Account.ServerID;

    public static void SetServerID(int id) => Account.ServerID = id;

    public static void SetCreateDay(DateTime utc) => Account.Created = utc;

    /// <summary>Counts UTC calendar days; the time of day plays no part.</summary>
    public static int GetDaysSinceCreate() => (Time.UtcNow.Date - Account.Created.Date).Days;

    sealed class Profile : IPlayerState
    {
        public string IDX = "";
        public string Token = "";
        public string NickName = "";

        // Nothing calls these: ProfileImg and Server. Kept as the sign-in answer carries them; no page of this game
        // shows them.
        public string ProfileImg = "";
        public string GuildName = "";
        public string Server = "";
        public int GroupID;
        public int ServerID;
        public DateTime Created;
    }
}

namespace Duskward.Client.Tables.Loading;

/// <summary>The members of the server info's "ContentsVersion".</summary>
public enum ServerInfoContentsVersion
{
    Notice,
}

/// <summary>The members of the server info's "Exception".</summary>
public enum ServerInfoException
{
    Notification,
    PlayerInfoView,
    WhiteList,
}

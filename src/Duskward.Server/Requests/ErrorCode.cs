namespace Duskward.Server.Requests;

/// <summary>Why a request was refused: its "result", and the n of the text "ERROR_CODE_n" that the player sees.</summary>
public enum ErrorCode
{
    UnknownPath = 1,
    BadRequest = 2,
    NotSignedIn = 3,
    ServerFault = 4,
    UnknownId = 5,

    NotEnough = 10,
    NotEnoughGold = 11,
    NotEnoughDiamonds = 12,
    NotEnoughTickets = 13,

    Locked = 20,
    AtLimit = 21,
    NotCompleted = 22,
    AlreadyClaimed = 23,
    NoUsesLeft = 24,
    AlreadyActive = 25,
    NotOwned = 26,
    WrongStage = 27,

    /// <summary>Sooner than the thing could have been done, or more often than it can be.</summary>
    TooSoon = 28,

    /// <summary>More requests than any player sends; the caller waits a moment.</summary>
    TooManyRequests = 29,

    NameNotAllowed = 30,
    NameTaken = 31,

    NotPermitted = 32,
    LevelTooLow = 33,

    /// <summary>The client knows this one by its number.</summary>
    LinkedToAnotherAccount = 19201,
}

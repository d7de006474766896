namespace Duskward.Client.Network;

/// <summary>Takes the "Data" block of an answer. It runs for refusals too, so it tests <c>IsAccepted</c> first.</summary>
public delegate void ReplyHandler(JsonView data);

/// <summary>Takes an answer read into its path's record. It runs for refusals too, so it tests <c>IsAccepted</c> first.</summary>
public delegate void ReplyHandler<TAnswer>(Reply<TAnswer> reply);

/// <summary>
/// An answer's result and its members. A refusal's record holds only what the refusal carried, the rest at defaults.
/// </summary>
public readonly record struct Reply<TAnswer>(int Result, TAnswer Answer)
{
    public bool IsAccepted => Result == 0;

    /// <summary>Reads the "Data" block; one whose members are not what the record says throws, as an unreadable answer.</summary>
    public static Reply<TAnswer> Read(JsonView data) =>
        new(data["result"].Int(Reply.LostResult), data.Read<TAnswer>(WireJson.Answers));
}

/// <summary>The "result" that every answer carries.</summary>
public static class Reply
{
    /// <summary>The refusal that a handler is given in place of an answer that is unreadable or will never come.</summary>
    public static readonly JsonView Lost = JsonView.Parse("""{"result":-1}""");

    /// <summary>The result of an answer that is lost or unreadable.</summary>
    public const int LostResult = -1;

    /// <summary>A handler of a record that does nothing about a refusal; the sender has already told the player.</summary>
    public static ReplyHandler<TAnswer> IfAccepted<TAnswer>(Action<TAnswer> handler) =>
        reply =>
        {
            if (reply.IsAccepted)
                handler(reply.Answer);
        };
}

namespace Duskward.Client.Network;

/// <summary>Takes the "Data" block of an answer. It runs for refusals too, so it tests <c>IsAccepted</c> first.</summary>
public delegate void ReplyHandler(JsonView data);

/// <summary>The "result" that every answer carries.</summary>
public static class Reply
{
    /// <summary>The refusal that a handler is given in place of an answer that is unreadable or will never come.</summary>
    public static readonly JsonView Lost = JsonView.Parse("""{"result":-1}""");

    extension(JsonView data)
    {
        public bool IsAccepted => data["result"].Text() == "0";
    }

    /// <summary>A handler that does nothing about a refusal; the sender has already told the player.</summary>
    public static ReplyHandler IfAccepted(ReplyHandler handler) =>
        data =>
        {
            if (data.IsAccepted)
                handler(data);
        };
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

/// <summary>
/// The client's side of the game server. A builder queues a request and returns; the requests are sent one at a time,
/// in order. A new request replaces a waiting one of the same path and subject, whose handler then never runs.
/// </summary>
public static partial class NetworkManager
{
    const float VeilDelay = 1;

    /// <summary>How long the last handled answer took.</summary>
    public static TimeSpan pingTime
    {
        get => State.Ping;
        internal set => State.Ping = value;
    }

    static Data State => GameState.Get<Data>();

    /// <summary>The requests that wait, including the one under way.</summary>
    public static int GetDataListCount() => State.Queue.Count;

    /// <summary>Starts the sender on an empty queue, unless it is running already.</summary>
    public static void StartPost()
    {
        if (State.Sender.Alive() is not null)
            return;
        var state = GameState.Set(new Data());
        state.Sender = Node.Create(nameof(RequestSender), SceneManager.Persistent).Add(new RequestSender(state.Queue));
    }

    /// <summary>Stops the sender; an answer that is under way reaches nobody.</summary>
    public static void StopPost()
    {
        State.Sender.Alive()?.Node.Destroy();
        WaitingManager.Hide();
        WaitingManager.DataLoading_OFF();
    }

    static void Send(
        string path,
        JsonNode? body,
        ReplyHandler? onReply,
        Sending manner = Sending.Plain,
        string subject = ""
    )
    {
        byte[] encoded = RequestBody.Encode(body);
        if (
            manner.HasFlag(Sending.Once)
            && State.Queue.Exists(queued => queued.Path == path && queued.Body.AsSpan().SequenceEqual(encoded))
        )
            return;
        if ((manner & (Sending.Veiled | Sending.ClearlyVeiled)) != 0)
            WaitingManager.Show(clear: manner.HasFlag(Sending.ClearlyVeiled), VeilDelay);
        var request = new Request
        {
            Path = path,
            Subject = subject,
            Body = encoded,
            Header = CreateHeader(withToken: !manner.HasFlag(Sending.WithoutToken)),
            OnReply = onReply,
            Manner = manner,
        };
        State.Queue.RemoveAll(request.Replaces);
        State.Queue.Add(request);
    }

    /// <summary>Sends a declared path: its body written from its record, its answer read into its record.</summary>
    static void Send<TBody, TAnswer>(
        WirePath<TBody, TAnswer> path,
        TBody body,
        ReplyHandler<TAnswer>? onReply,
        Sending manner = Sending.Plain,
        string subject = ""
    ) =>
        Send(
            path.Path,
            body is Empty ? null : JsonSerializer.SerializeToNode(body, WireJson.Writing),
            onReply is null ? null : data => onReply(Reply<TAnswer>.Read(data)),
            manner,
            subject
        );

    static Dictionary<string, string> CreateHeader(bool withToken)
    {
        Dictionary<string, string> header = new()
        {
            ["Content-Type"] = "application/json",
            ["seq"] = State.Seq++.ToString(CultureInfo.InvariantCulture),
        };
        if (withToken)
            header["auth"] = Player.GetToken();
        return header;
    }

    static bool IsQueued(string path) => State.Queue.Exists(request => request.Path == path);

    /// <summary>Takes requests that have become wrong out of the queue; their handlers see a refusal.</summary>
    static void Withdraw(params string[] paths)
    {
        foreach (var request in State.Queue.FindAll(request => paths.Contains(request.Path)))
        {
            State.Queue.Remove(request);
            request.OnReply?.Invoke(Reply.Lost);
        }
    }

    sealed class Data
    {
        public readonly List<Request> Queue = [];
        public RequestSender? Sender;
        public int Seq;
        public TimeSpan Ping;
        public bool IsSigningIn;

        /// <summary>The real time before which no daily reset is asked for.</summary>
        public double NextResetAttempt;
    }
}

using System.Text.Json;

namespace Duskward.Client.Network;

/// <summary>Posts the head of the queue until it is answered, then hands the answer on. It logs paths, never bodies.</summary>
sealed class RequestSender(List<Request> queue) : Component
{
    // All in real seconds.
    const float BlockAfter = 0.5f;
    const float TimeOut = 15;
    const float ResendPause = 5;

    const int MostResends = 4;

    HttpCall? _call;

    protected override void OnCreated() => Run(Post());

    protected override void OnDestroyed() => _call?.Abort();

    IEnumerator<Wait> Post()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (queue is [var head, ..])
                yield return Wait.For(Deliver(head));
            else
                WaitingManager.DataLoading_OFF();
        }
    }

    // The server may have applied a request whose answer was lost, so that very request is resent even if a newer one
    // has taken its place in the queue meanwhile. Only its answer keeps the two sides in step.
    IEnumerator<Wait> Deliver(Request request)
    {
        for (int resends = 0; ; resends++)
        {
            double sentAt = Time.Real;
            _call = Http.Post(ConfigManager.GetIP() + request.Path, request.Body, request.Header, TimeOut);
            while (!_call.IsDone)
            {
                if (Time.Real - sentAt >= BlockAfter)
                    Block(request);
                yield return Wait.Frame;
            }
            if (_call.Reply.Succeeded)
            {
                Receive(request, _call.Reply.Text, TimeSpan.FromSeconds(Time.Real - sentAt));
                yield break;
            }

            Log.Warning($"{request.Path}: {_call.Reply.Error}");
            if (resends == MostResends)
                break;
            Block(request);
            yield return Wait.RealSeconds(ResendPause);
        }
        if (TitleScene.Existing is { } title)
            title.GiveUp();
        else
            QuitUnanswered(request);
        NetworkManager.StopPost();
    }

    // The player must not take the closing window for a crash: say why, in the log and to them, before it closes.
    static void QuitUnanswered(Request request)
    {
        const string Gone = "network_server_gone";
        Log.Warning($"{request.Path}: the game server did not answer {MostResends + 1} times in a row; the game ends.");
        string said = StringManager.GetLocalizedString(Gone);
        // The system draws its box in fonts of its own, which may have no Hangul: the default language's words follow.
        if (Strings.Language != Strings.DefaultLanguage && Strings.FindDefault(Gone) is { } plain)
            said += "\n\n" + plain;
        PlatformServices.Current.MessageBox?.Show(said);
        App.Quit();
    }

    static void Block(Request request) => WaitingManager.DataLoading_ON(!request.Manner.HasFlag(Sending.Unblocking));

    void Receive(Request request, string text, TimeSpan took)
    {
        queue.Remove(request);
        WaitingManager.Hide();
        bool isJson = JsonView.TryParse(text, out var answer);
        if (!ErrorBlock.Check(answer["Error"]) || request.OnReply is null)
            return;

        var data = answer["Data"];
        if (!isJson || !data.IsObject)
        {
            Log.Warning($"{request.Path}: the answer is unreadable.");
            data = Reply.Lost;
        }
        NetworkManager.pingTime = took;
        Handle(request, data);
        Log.Guard(static ms => Events.Send(GameEvent.RefreshPing, ms), took.TotalMilliseconds);
    }

    static void Handle(Request request, JsonView data)
    {
        try
        {
            request.OnReply?.Invoke(data);
        }
        catch (Exception failure)
        {
            if (failure is FormatException or JsonException)
                Log.Warning($"{request.Path}: {failure.Message}");
            else
                Log.Exception(failure);
            NetworkManager.FailSignIn();
        }
    }
}

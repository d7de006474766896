/*
 * Builds GET and POST requests, starts them at once and returns an HttpCall for each. PendingCalls
 * polls them on each frame, and it is there that replies are delivered and finished calls dropped.
 * At shutdown it aborts whatever is left.
 */
using System.Text;

namespace Duskward.Engine.Platform;

/// <summary>HTTP calls that complete on the main thread, on a later frame, and always with a reply.</summary>
public static class Http
{
    /// <summary>Real seconds.</summary>
    public const float DefaultTimeout = 30;

    static readonly Dictionary<string, string> FormHeaders = new()
    {
        ["Content-Type"] = "application/x-www-form-urlencoded",
    };

    public static HttpCall Get(string url, float timeout = DefaultTimeout) => Send(new(url), timeout);

    public static HttpCall Post(
        string url,
        byte[] body,
        IReadOnlyDictionary<string, string> headers,
        float timeout = DefaultTimeout
    ) => Send(new(url, body, headers), timeout);

    public static HttpCall PostForm(
        string url,
        IEnumerable<(string Name, string Value)> fields,
        float timeout = DefaultTimeout
    ) => PostForm(url, fields, FormHeaders, timeout);

    /// <summary>With headers of the caller's, such as the token of a form service that must know who posts.</summary>
    public static HttpCall PostForm(
        string url,
        IEnumerable<(string Name, string Value)> fields,
        IReadOnlyDictionary<string, string> headers,
        float timeout = DefaultTimeout
    )
    {
        // Escaping keeps separators inside a value from splitting the field: ("a b", "1&2")
        // becomes a%20b=1%262.
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}");
        // Works on a copy, so the caller's headers stay as they were, and the form's content type
        // replaces an entry under the same key.
        var all = new Dictionary<string, string>(headers) { ["Content-Type"] = FormHeaders["Content-Type"] };
        return Post(url, Encoding.UTF8.GetBytes(string.Join('&', pairs)), all, timeout);
    }

    static HttpCall Send(HttpRequest request, float timeout)
    {
        var call = new HttpCall(request, timeout);
        Runtime.Get<PendingCalls>().Add(call);
        return call;
    }

    sealed class PendingCalls : List<HttpCall>, ISystem
    {
        public void OnFrame()
        {
            // A reply handler may send another call, which appends to this list. The count taken
            // beforehand leaves such calls for the next frame, where a foreach would throw.
            for (int i = 0, count = Count; i < count; i++)
                this[i].Poll();
            // Removal waits until the loop is over so that indexes hold, and also drops calls
            // their owner aborted.
            RemoveAll(static call => call.IsDone);
        }

        public void OnShutdown() => ForEach(static call => call.Abort());
    }
}

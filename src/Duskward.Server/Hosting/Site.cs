/*
 * Answers the requests that Kestrel hands over, each through ProcessRequestAsync. A POST outside
 * the form prefix goes to the RequestRunner as a game call; everything else goes through Other,
 * which checks the caller's budget and then picks a form service or a download. Every branch ends
 * in a Reply, which is written in one place. GameServer sets Published only after the listener has
 * started, because the bound port is not known earlier.
 */
using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Duskward.Server.Chat;
using Duskward.Server.Profiles;
using Duskward.Server.Rankings;
using Duskward.Server.Storage;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Duskward.Server.Hosting;

/// <summary>Hands each HTTP request to a document, a form service or the game's paths.</summary>
sealed class Site(RequestRunner runner, SaveFile save, TableCatalog catalog, Pages pages, ServerOptions options)
    : IHttpApplication<HttpContext>
{
    /// <summary>
    /// 131,072 bytes; a body of exactly that size is still accepted.
    /// </summary>
    const int MaxBodyBytes = 128 * 1024;

    readonly ProfileForms _forms = new(save, runner.Accounts, catalog.Tables, options.IsShared);
    readonly ChatRoom _chat = new(save, runner.Accounts, catalog.Tables, options.IsShared);
    readonly ScoreBoard _scores = new(save, runner.Accounts, options.IsShared);

    /// <summary>The addresses that the server-info document hands out; set once the server listens.</summary>
    public ServerAddresses? Published { get; set; }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        // Held until the method ends, so it spans reading the body as well as writing the reply.
        using var busy = ConnectionGate.Busy(context);
        // Drops the leading slash, so "/tables/x" becomes "tables/x"; a path that is null or has
        // no leading slash becomes "".
        string path = context.Request.Path.Value is ['/', .. var rest] ? rest : "";
        var headers = context.Request.Headers;
        // The header counts only when the peer is a configured proxy; otherwise this is the peer's
        // own address, or null when there is none.
        IPAddress? from = Forwarded.Caller(
            context.Connection.RemoteIpAddress,
            headers["X-Forwarded-For"],
            options.Proxies
        );
        bool post = HttpMethods.IsPost(context.Request.Method);
        // The game's paths take from the budget themselves, and tell the client why in their envelope.
        Reply reply =
            post && !path.StartsWith(ProfileForms.Prefix, StringComparison.Ordinal)
                ? Reply.Json(
                    await runner.Answer(
                        new Call(path, headers["auth"], headers["seq"], await ReadBody(context)) { From = from }
                    )
                )
                : await Other(context, path, from);

        // Status and headers must be set before the body is written, since the first write sends
        // them. The length counts encoded bytes, not characters.
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.MediaType + "; charset=utf-8";
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.BodyWriter.WriteAsync(reply.Body);
    }

    /// <summary>A form service or a plain download, once the caller's budget allows it.</summary>
    async Task<Reply> Other(HttpContext context, string path, IPAddress? from)
    {
        // Read once, so that both budgets and the form call itself see the same moment.
        DateTime arrived = runner.Clock();
        var headers = context.Request.Headers;
        bool post = HttpMethods.IsPost(context.Request.Method);
        // The order matters: a caller that Admit refuses never reaches AdmitWrite, and a refusal
        // comes before any of the body is read.
        if (
            !await runner.Admit(headers["auth"], from, arrived)
            || (post && Writes(path) && !await runner.AdmitWrite(from, arrived))
        )
            return Reply.Refused(StatusCodes.Status429TooManyRequests);
        // Any method other than POST is answered as a download.
        return post ? await Form(path, headers, await ReadBody(context), arrived) : Get(path, from);
    }

    /// <summary>Whether a form service changes the save: a chat line, a score, a profile or an appearance.</summary>
    static bool Writes(string path) =>
        path.EndsWith("/send", StringComparison.Ordinal) || path.EndsWith("/save", StringComparison.Ordinal);

    /// <summary>
    /// Patterns match the exact number of segments, so "tables/a/b" and "server-info/" are both not
    /// found. So is an unknown table or page, and server-info itself while Published is still null.
    /// </summary>
    Reply Get(string path, IPAddress? from) =>
        path.Split('/') switch
        {
            ["server-info"] when Published is { } addresses => Reply.Json(ServerInfo.Write(addresses)),
            ["public-address"] => Reply.Text($"{from}"),
            ["tables", var name] when catalog.Package.Find(name) is { } file => Reply.Text(file),
            ["pages", var name] when pages.Find(name) is { } page => Reply.Html(page),
            _ => Reply.NotFound,
        };

    /// <summary>
    /// Chat and ranking share the helper below, which turns a missing body into a bad request; the
    /// remaining forms receive the body as it is, null included.
    /// </summary>
    async Task<Reply> Form(string path, IHeaderDictionary headers, byte[]? body, DateTime arrived) =>
        path.Split('/') switch
        {
            ["forms", "chat", var action] => await Form(body, headers, arrived, call => _chat.Answer(action, call)),
            ["forms", "ranking", var action] => await Form(
                body,
                headers,
                arrived,
                call => _scores.Answer(action, call)
            ),
            _ => await _forms.Answer(path, body, headers["auth"]),
        };

    static Task<Reply> Form(
        byte[]? body,
        IHeaderDictionary headers,
        DateTime arrived,
        Func<FormCall, Task<Reply>> answer
    ) => body is null ? Task.FromResult(Reply.BadRequest) : answer(FormCall.Read(body, headers["auth"], arrived));

    /// <summary>The whole body, or null when it is too large.</summary>
    static async ValueTask<byte[]?> ReadBody(HttpContext context)
    {
        // Asking for one byte over the limit completes either at the end of the body or once it is
        // proven too large, so no more than needed is awaited.
        PipeReader reader = context.Request.BodyReader;
        ReadResult read = await reader.ReadAtLeastAsync(MaxBodyBytes + 1);
        // Copied before AdvanceTo, which gives the buffer's memory back to the pipe. An empty body
        // gives an empty array, not null.
        byte[]? body = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
        reader.AdvanceTo(read.Buffer.End);
        return body;
    }
}

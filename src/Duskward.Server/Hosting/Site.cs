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
        using var busy = ConnectionGate.Busy(context);
        string path = context.Request.Path.Value is ['/', .. var rest] ? rest : "";
        Reply reply = HttpMethods.IsPost(context.Request.Method)
            ? await Post(path, context.Request.Headers, context.Connection, await ReadBody(context.Request.BodyReader))
            : Get(path, context.Request, context.Connection);

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.MediaType + "; charset=utf-8";
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.BodyWriter.WriteAsync(reply.Body);
    }

    Reply Get(string path, HttpRequest request, ConnectionInfo connection) =>
        path.Split('/') switch
        {
            ["server-info"] when Published is { } addresses => Reply.Json(ServerInfo.Write(addresses)),
            ["public-address"] => Reply.Text($"{connection.RemoteIpAddress}"),
            ["tables", var name] when catalog.Package.Find(name) is { } file => Reply.Text(file),
            ["pages", var name] when pages.Find(name) is { } page => Reply.Html(page),
            _ => Reply.NotFound,
        };

    async Task<Reply> Post(string path, IHeaderDictionary headers, ConnectionInfo connection, byte[]? body) =>
        path.Split('/') switch
        {
            ["forms", "chat", var action] => await Form(body, headers, call => _chat.Answer(action, call)),
            ["forms", "ranking", var action] => await Form(body, headers, call => _scores.Answer(action, call)),
            ["forms", ..] => await _forms.Answer(path, body, headers["auth"]),
            _ => Reply.Json(
                await runner.Answer(
                    new Call(path, headers["auth"], headers["seq"], body) { From = Caller(headers, connection) }
                )
            ),
        };

    /// <summary>
    /// Where the request came from. Behind a proxy on this machine every connection comes from loopback, and the proxy
    /// names the caller last in its forwarding header.
    /// </summary>
    IPAddress? Caller(IHeaderDictionary headers, ConnectionInfo connection) =>
        options.IsBehindProxy
        && connection.RemoteIpAddress is { } peer
        && IPAddress.IsLoopback(peer)
        && headers["X-Forwarded-For"].LastOrDefault()?.Split(',')[^1].Trim() is { } named
        && IPAddress.TryParse(named, out IPAddress? forwarded)
            ? forwarded
            : connection.RemoteIpAddress;

    Task<Reply> Form(byte[]? body, IHeaderDictionary headers, Func<FormCall, Task<Reply>> answer) =>
        body is null ? Task.FromResult(Reply.BadRequest) : answer(FormCall.Read(body, headers["auth"], runner.Clock));

    /// <summary>The whole body, or null when it is too large.</summary>
    static async ValueTask<byte[]?> ReadBody(PipeReader reader)
    {
        ReadResult read = await reader.ReadAtLeastAsync(MaxBodyBytes + 1);
        byte[]? body = read.Buffer.Length > MaxBodyBytes ? null : read.Buffer.ToArray();
        reader.AdvanceTo(read.Buffer.End);
        return body;
    }
}

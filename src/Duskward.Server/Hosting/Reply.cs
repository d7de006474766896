using System.Net.Mime;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Duskward.Server.Hosting;

/// <summary>An HTTP answer, ready to be sent.</summary>
sealed record Reply(string MediaType, byte[] Body, int Status = StatusCodes.Status200OK)
{
    public static readonly Reply NotFound = Text("Not found") with { Status = StatusCodes.Status404NotFound };
    public static readonly Reply BadRequest = Text("Bad request") with { Status = StatusCodes.Status400BadRequest };

    /// <summary>A form service's no: unsigned (401), not the sender's to make (403) or too soon (429).</summary>
    public static Reply Refused(int status) => Text("Refused") with { Status = status };

    public static Reply Json(byte[] body) => new(MediaTypeNames.Application.Json, body);

    public static Reply Text(byte[] body) => new(MediaTypeNames.Text.Plain, body);

    public static Reply Text(string body) => Text(Encoding.UTF8.GetBytes(body));

    public static Reply Html(string body) => new(MediaTypeNames.Text.Html, Encoding.UTF8.GetBytes(body));
}

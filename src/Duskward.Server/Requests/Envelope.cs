using System.Buffers;
using System.Text.Json;

namespace Duskward.Server.Requests;

/// <summary>Wraps an answer's members in the error block and the "result" that every answer carries.</summary>
static class Envelope
{
    // What the client does about an answer, besides running its handler.
    const string Nothing = "0";
    const string ShowToast = "1";
    const string ReturnToTitle = "8";

    /// <summary>An answer may name a "result" of its own: a check that went through and found the thing wanting.</summary>
    public static byte[] Success(object data)
    {
        JsonElement members = JsonSerializer.SerializeToElement(data, WireJson.Writing);
        bool hasResult = members.ValueKind == JsonValueKind.Object && members.TryGetProperty("result", out _);
        return Write(Nothing, hasResult ? members.GetProperty("result").GetInt32() : 0, members);
    }

    public static byte[] Refused(ErrorCode code, object? data, bool quiet = false) =>
        Write(
            code == ErrorCode.NotSignedIn ? ReturnToTitle
                : quiet ? Nothing
                : ShowToast,
            (int)code,
            data
        );

    static byte[] Write(string post, int result, object? data)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("Error");
            writer.WriteString("Post", post);
            writer.WriteString("Code", $"{result}");
            writer.WriteString("Param", "");
            writer.WriteEndObject();
            writer.WriteStartObject("Data");
            writer.WriteNumber("result", result);
            if (result != 0)
                writer.WriteNumber("Result", result); // The daily reset's handler reads this spelling.
            if (data is not null)
            {
                foreach (
                    JsonProperty member in JsonSerializer.SerializeToElement(data, WireJson.Writing).EnumerateObject()
                )
                {
                    if (member.Name != "result")
                        member.WriteTo(writer);
                }
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return bytes.WrittenSpan.ToArray();
    }
}

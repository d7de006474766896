/*
 * Turns a JSON tree into the bytes of a request body. Encode starts Write, which calls itself for
 * each member and item, and sends keys and string values through Quote and Escape. Numbers and
 * booleans keep the form the library prints.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

/// <summary>Writes request bodies in the protocol's form of JSON, which is printable ASCII throughout.</summary>
static class RequestBody
{
    /// <summary>
    /// A null body gives no bytes at all, while a null inside the tree is written as the word null.
    /// </summary>
    public static byte[] Encode(JsonNode? body) => body is null ? [] : Encoding.UTF8.GetBytes(Write(body));

    static string Write(JsonNode? node) =>
        node switch
        {
            null => "null",
            JsonObject pairs =>
                $"{{{string.Join(", ", pairs.Select(pair => $"{Quote(pair.Key)}:{Write(pair.Value)}"))}}}",
            JsonArray items => $"[{string.Join(", ", items.Select(Write))}]",
            _ when node.GetValueKind() == JsonValueKind.String => Quote(node.GetValue<string>()),
            _ => node.ToJsonString(),
        };

    static string Quote(string text) => $"\"{string.Concat(text.Select(Escape))}\"";

    static string Escape(char letter) =>
        letter switch
        {
            '"' or '\\' => $@"\{letter}",
            '\b' => @"\b",
            '\t' => @"\t",
            '\n' => @"\n",
            '\f' => @"\f",
            '\r' => @"\r",
            < ' ' or > '~' => $@"\u{(int)letter:x4}",
            _ => $"{letter}",
        };
}

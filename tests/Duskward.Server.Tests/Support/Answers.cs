namespace Duskward.Server.Tests.Support;

/// <summary>Reads an answer by paths such as "Player/0/gold", taking numbers from their text as the client does.</summary>
public static class Answers
{
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('/')
            .Aggregate(
                node,
                (parent, step) =>
                    (int.TryParse(step, out int index) ? parent[index] : parent[step])
                    ?? throw new KeyNotFoundException(path)
            );

    public static string Text(this JsonNode node, string path) => node.At(path).ToString();

    public static int Int(this JsonNode node, string path) => int.Parse(node.Text(path));

    public static BigInteger Big(this JsonNode node, string path) => BigInteger.Parse(node.Text(path));

    public static JsonNode[] Items(this JsonNode node, string path) =>
        [.. node[path]?.AsArray().OfType<JsonNode>() ?? []];

    /// <summary>The one element of an array whose member has a value.</summary>
    public static JsonNode Where(this JsonNode node, string array, string member, object value) =>
        node.Items(array).Single(item => item.Text(member) == $"{value}");

    /// <summary>What the reward lines of an answer add up to for one id.</summary>
    public static BigInteger Paid(this JsonNode node, string id, string lines = "reward") =>
        node.Items(lines)
            .Where(line => line.Text("id") == id)
            .Aggregate(BigInteger.Zero, (sum, line) => sum + line.Big("count"));
}

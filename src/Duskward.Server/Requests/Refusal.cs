using System.Diagnostics.CodeAnalysis;

namespace Duskward.Server.Requests;

/// <summary>Thrown to turn a request down. Whatever its handler had changed is rolled back.</summary>
public sealed class Refusal(ErrorCode code) : Exception($"Refused: {code}")
{
    public ErrorCode Code => code;

    /// <summary>The client is told, but shows the player nothing: for requests that may cross an earlier answer.</summary>
    public bool IsQuiet { get; init; }

    public static Refusal BadRequest() => new(ErrorCode.BadRequest);

    public static Refusal UnknownId() => new(ErrorCode.UnknownId);

    public static Refusal AtLimit() => new(ErrorCode.AtLimit);

    /// <summary>States a requirement of a request that the client sends of its own accord, not at a player's press.</summary>
    public static void QuietlyUnless([DoesNotReturnIf(false)] bool met, ErrorCode code)
    {
        if (!met)
            throw new Refusal(code) { IsQuiet = true };
    }

    /// <summary>States a requirement.</summary>
    public static void Unless([DoesNotReturnIf(false)] bool met, ErrorCode code)
    {
        if (!met)
            throw new Refusal(code);
    }
}

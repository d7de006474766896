using Duskward.Server.Content;
using Duskward.Server.Storage;

namespace Duskward.Server.Requests;

/// <summary>What a handler works with: the caller's input, the tables, the time and the dice.</summary>
sealed class Request
{
    public required string Path { get; init; }

    public required Input Body { get; init; }

    public required GameTables Tables { get; init; }

    public required ServerTables ServerTables { get; init; }

    /// <summary>UTC. It can lie before a stored time, since the player owns the clock.</summary>
    public required DateTime Now { get; init; }

    public required Random Random { get; init; }

    /// <summary>The address that the request came from; null when it is not known.</summary>
    public System.Net.IPAddress? From { get; init; }

    /// <summary>Bounds how many accounts one address may make.</summary>
    public required SignUpGate SignUps { get; init; }

    /// <summary>What each account and address may still send; a sign-in tells it whose its new token is.</summary>
    public required RequestBudget Budget { get; init; }

    /// <summary>Answers that every player sees alike, shared for a moment between them.</summary>
    public required SharedAnswers Shared { get; init; }

    /// <summary>For the few paths that look beyond one account.</summary>
    public required AccountStore Accounts { get; init; }

    /// <summary>The path's second segment: the "money" of "dungeon/money/get".</summary>
    public string Subject => Path.Split('/')[1];

    /// <summary>Members that the client reads even from a refusal. Set it before anything can refuse.</summary>
    public object? RefusalData { get; set; }
}

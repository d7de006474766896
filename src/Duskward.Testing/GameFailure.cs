namespace Duskward.Testing;

/// <summary>The game did not do what a player could have expected of it, or logged an error.</summary>
public sealed class GameFailure(string message) : Exception(message);

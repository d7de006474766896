namespace Duskward.Rules.Social;

/// <summary>
/// What the profile and appearance services answer a read with: a list of one of these, or an empty list for a player
/// who never saved one. The text is the document as its owner posted it.
/// </summary>
public sealed record ProfileDocument(string? Info);

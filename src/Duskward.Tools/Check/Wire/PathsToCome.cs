namespace Duskward.Tools.Check.Wire;

/// <summary>
/// The paths that the client already sends for pages still to come, which no method serves yet. The feature that
/// serves them takes its share off; a path served or sent no more must leave, and any other unserved path fails.
/// </summary>
static class PathsToCome
{
    public static readonly string[] Paths = [];
}

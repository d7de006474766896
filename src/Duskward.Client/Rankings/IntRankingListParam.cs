namespace Duskward.Client.Rankings;

/// <summary>One row of a score ranking, as the service reads it out; also what a save sends.</summary>
public sealed record IntRankingListParam(string type, string idx, string name, string score, string ServerID)
{
    /// <summary>Null for a row whose player or score does not parse, which the list leaves out.</summary>
    public static IntRankingListParam? Read(ScoreRow? row)
    {
        if (row is null)
            return null;
        string type = row.Type is "" ? "0" : row.Type;
        string score = row.Score is "" ? "0" : row.Score;
        bool sound =
            int.TryParse(type, out _)
            && BigInteger.TryParse(score, System.Globalization.NumberStyles.None, null, out _)
            && int.TryParse(row.Player, System.Globalization.NumberStyles.None, null, out _);
        return sound ? new(type, row.Player, row.Name, score, row.ServerId) : null;
    }
}

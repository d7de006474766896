namespace Duskward.Client.Rankings;

/// <summary>One row of a score ranking, as the service reads it out; also what a save sends.</summary>
public sealed record IntRankingListParam(string type, string idx, string name, string score, string ServerID)
{
    /// <summary>Null for a row whose player or score does not parse, which the list leaves out.</summary>
    public static IntRankingListParam? Read(JsonView row)
    {
        string type = row["type"].Text() is "" ? "0" : row["type"].Text();
        string score = row["score"].Text() is "" ? "0" : row["score"].Text();
        bool sound =
            int.TryParse(type, out _)
            && BigInteger.TryParse(score, System.Globalization.NumberStyles.None, null, out _)
            && int.TryParse(row["idx"].Text(), System.Globalization.NumberStyles.None, null, out _);
        return sound ? new(type, row["idx"].Text(), row["name"].Text(), score, row["ServerID"].Text()) : null;
    }
}

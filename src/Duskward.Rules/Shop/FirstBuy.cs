namespace Duskward.Rules.Shop;

/// <summary>
/// The shop mail that stands for a product's first purchase, whose paid diamonds count twice. The mail box shows it so
/// and the server pays it so, from the same mailbox and purchase counts.
/// </summary>
public static class FirstBuy
{
    const int PaidDiamondFactor = 2;

    /// <summary>
    /// The positions, in mailbox order, of the marked mails: of each such product, its first mail, and only while the
    /// box holds as many of its mails as the purchases counted.
    /// </summary>
    public static HashSet<int> Marks(
        IReadOnlyList<(PostType Type, string Product)> mails,
        Func<string, bool> isFirstBuyProduct,
        Func<string, int> buyCount
    )
    {
        HashSet<int> marked = [];
        HashSet<string> decided = [];
        for (int position = 0; position < mails.Count; position++)
        {
            var (type, product) = mails[position];
            if (type != PostType.Shop || !decided.Add(product) || !isFirstBuyProduct(product))
                continue;
            if (mails.Count(mail => mail.Product == product) == buyCount(product))
                marked.Add(position);
        }
        return marked;
    }

    public static bool IsFirstBuyProduct(ProductRow? product) => product?.EventType == nameof(StoreEventType.FirstBuy);

    /// <summary>What a shop mail of this package pays.</summary>
    public static IEnumerable<RewardLine> Contents(PackageRow package, bool isMarked) =>
        package.Contents.Select(line =>
            isMarked && line.Id == RewardHelper.ITEM_DIA_PAID ? line.Times(PaidDiamondFactor) : line
        );
}

using Duskward.Rules.Shop;
using Duskward.Rules.Tables;

namespace Duskward.Rules.Tests.Shop;

public sealed class FirstBuyTests
{
    [Theory]
    [InlineData("pack", 1, "0")] // One purchase, its mail still waiting.
    [InlineData("pack pack", 2, "0")] // Only the first of the product's mails.
    [InlineData("pack", 2, "")] // A mail of the two purchases has been taken.
    [InlineData("plain pack", 1, "1")] // Positions count every mail.
    [InlineData("plain", 1, "")] // Not a first-purchase product.
    [InlineData("gm:pack pack", 1, "")] // Every mail that names the product counts, whatever its kind.
    public void OnlyAWholeSetOfPurchaseMailsMarksItsFirst(string mails, int bought, string expected)
    {
        (PostType, string)[] box =
        [
            .. mails
                .Split(' ')
                .Select(mail => mail.StartsWith("gm:") ? (PostType.GM, mail[3..]) : (PostType.Shop, mail)),
        ];
        var marks = FirstBuy.Marks(box, product => product != "plain", product => product == "pack" ? bought : 1);
        Assert.Equal(expected, string.Join(' ', marks));
    }

    [Fact]
    public void AMarkedMailDoublesOnlyThePaidDiamonds()
    {
        PackageRow package = new("pack", [RewardLine.Money("dia_paid", 300), RewardLine.Money("mileage", 30)], "");
        Assert.Equal([600, 30], FirstBuy.Contents(package, isMarked: true).Select(line => (int)line.Count));
        Assert.Equal([300, 30], FirstBuy.Contents(package, isMarked: false).Select(line => (int)line.Count));
    }
}

/*
 * Shows one row of the mail box. The row keeps only its PostData and looks the mail itself up in
 * Static_Post by id, once for its height and again when it is filled. UpdateData blanks the row
 * before SetInfo fills it, and a click passes the mail's id to the action given at construction.
 */
using Duskward.Rules.Shop;

namespace Duskward.Client.Mail;

/// <summary>One mail: what sent it, how long it keeps, what it holds, and the button that takes it.</summary>
public sealed class PostList : Column
{
    const float SlotSize = 78;
    const int SlotsInLine = 7;
    const float Header = 64;

    /// <summary>Any time left beyond this reads as endless.</summary>
    const double EndlessDays = 3650;

    readonly Image _kind = Kit.Icon(null, 52).Named("kind");
    readonly Label _title = Kit.Value(Styles.Heading).Named("title");
    readonly Label _date = Kit.Value(Styles.MutedCaption).Named("date");
    readonly CommonItemSlot[] _slotReward =
    [
        .. Enumerable.Range(0, MailLetter.MostRewards).Select(_ => new CommonItemSlot(SlotSize)),
    ];
    readonly PlateButton _receive;
    PostData? _Data;

    public PostList(Action<string> receive)
        : base(Theme.SmallGap)
    {
        _receive = Kit.GoldButton("post_receive", () => Button_Receive(receive)).Small().Named("receive");
        var slots = Kit.Grid(SlotsInLine, [.. _slotReward.Select((slot, index) => slot.Named($"reward{index}"))]);
        this.With(
                Kit.Row(Kit.IconWell(_kind, Header), Kit.Column(4, _title, _date).Grow(), _receive.Wide(150))
                    .Tall(Header),
                slots
            )
            .Padded(Theme.Padding, Theme.Gap)
            .Skinned(Skins.Card);
    }

    /// <summary>The height of a row for this mail, which takes a second line past seven rewards.</summary>
    public static float HeightOf(PostData data)
    {
        // Counts with the same Rewards that fill the slots, so height and content agree: 7 rewards
        // take one line, 8 take two. A mail no longer in the box counts as one line.
        int lines =
            Static_Post.GetServerPost(data.mailId) is { } mail && Rewards(mail, data).Count() > SlotsInLine ? 2 : 1;
        // One line gives 64 + 84 + 24 + 6 = 178, two lines give 262.
        return Header + lines * (SlotSize + Theme.SmallGap) + 2 * Theme.Gap + Theme.SmallGap;
    }

    public void UpdateData(PostData data)
    {
        // SetInfo only switches on the slots it fills, so those left from a longer mail must be
        // hidden first.
        Clear();
        _Data = data;
        SetInfo();
    }

    void Clear()
    {
        _Data = null;
        _title.Text = _date.Text = "";
        foreach (var slot in _slotReward)
            slot.Active = false;
    }

    void SetInfo()
    {
        if (_Data is not { } data || Static_Post.GetServerPost(data.mailId) is not { } mail)
            return;
        double days = (mail.expireDate - Time.UtcNow).TotalDays;
        if (days > EndlessDays)
            _date.SetKey("post_date_infinite");
        else
            _date.SetKey("post_date_day", Math.Ceiling(days));
        // Rounded up, so six hours left read as 1 day and 1.2 days as 2.
        bool isTaken = mail.receiveDate is not null;
        _receive.Active = !isTaken;

        if (mail.mailType == PostType.Shop)
        {
            string name = Static_Store.GetStoreInfo(mail.mailTypeId)?.Name ?? "";
            _title.Follow(() => (data._bFirstBuy ? $"({Strings.Get("shop_FirstBuy")}) " : "") + Strings.Get(name));
            _kind.Key = Static_Store.GetStoreInfo(mail.mailTypeId)?.Texture;
        }
        else
        {
            _title.SetKey($"post_title_{(int)mail.mailType}");
            _kind.Key = "btn_mail";
        }
        // Zip stops at the shorter side: spare slots stay hidden, and rewards beyond the last slot
        // are not shown.
        foreach (var (slot, line) in _slotReward.Zip(Rewards(mail, data)))
        {
            slot.UpdateData(CommonItemData.Of(line) with { IsChecked = isTaken });
            slot.Active = true;
        }
    }

    /// <summary>A shop mail holds its product's package; the others hold their own lines, less those named "null".</summary>
    static IEnumerable<RewardLine> Rewards(Static_Post.ServerPostData mail, PostData data) =>
        mail.mailType == PostType.Shop
            ? Static_Store.GetStoreInfo(mail.mailTypeId) is { } product
            && GameState.Get<GameTables>().Packages.Find(product.Package) is { } package
                ? FirstBuy.Contents(package, data._bFirstBuy)
                : []
            : mail.reward.Where(line => !line.Id.Equals("null", StringComparison.OrdinalIgnoreCase));

    void Button_Receive(Action<string> receive)
    {
        // Read at the click, so the one handler made in the constructor serves whichever mail the
        // row shows now.
        if (_Data is { } data)
            receive(data.mailId);
    }
}

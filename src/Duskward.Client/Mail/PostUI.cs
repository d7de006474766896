/*
 * Fetches the mailbox, shows it and takes mails from it, with Static_Post as the state shared with
 * the rows. GetMail sends an ask; ResultGetMail stores the answer, raises the events that depend
 * on it and then opens the page, redraws it or does neither. Take sends a request, and
 * ResultReceive removes what was paid out, shows the rewards and asks for the list again.
 */
using Duskward.Rules.Shop;
using static Duskward.Rules.Define;

namespace Duskward.Client.Mail;

/// <summary>
/// The mail box: shop goods, notices and gifts, newest first, taken one at a time or all at once. Its list also brings
/// the purchase records, so every answer refreshes the shop's and the passes' state.
/// </summary>
public sealed class PostUI() : Page<PostUI>(MainPage.Post, "mail")
{
    const string AllMails = "-1";

    readonly List<PostData> _listData = [];
    ListView<PostData, PostList> _scroll = null!;
    Label _empty = null!;
    PlateButton _all = null!;
    MailAsk? _lastAsk;

    /// <summary>Asks for the list; its answer then opens the page or redraws the rows as <paramref name="refresh"/> says.</summary>
    public void GetMail(PostRefresh refresh)
    {
        // The new ask is linked to the one before, and the callback holds its own ask because
        // _lastAsk may have moved on by then. If a poll replaces a waiting OpenPage, the poll's
        // answer still opens the page.
        var ask = _lastAsk = new MailAsk(refresh, _lastAsk);
        NetworkManager.GetAllMail(reply => ResultGetMail(reply, ask));
    }

    public void Show() => GetMail(PostRefresh.OpenPage);

    public void Receive(string mailId) => Take(mailId);

    public void AllReceive() => Take(AllMails);

    public static bool CheckNotReceived() => Static_Post.GetNotReceiveCount() > 0;

    protected override Frame Build()
    {
        _scroll = Kit.List<PostData, PostList>(
            PostList.HeightOf,
            () => new(Receive),
            (view, row) => view.UpdateData(row)
        );
        _empty = Kit.Text("post_empty", Styles.Note).Centered().Named("empty");
        return Kit.Page(
            "btn_mail",
            "post_page",
            Close,
            Kit.Column(Theme.SmallGap, Kit.Note("refund_info01"), Kit.Note("refund_info02")),
            Kit.Stack(_scroll, _empty).Grow(),
            _all = Kit.GoldButton("post_receive_all", AllReceive).Named("all")
        );
    }

    protected override void Register()
    {
        MenuUI.Instance.Add(MenuType.Post, new("post", "btn_mail", "post_page", Show) { HasNews = CheckNotReceived });
        Listen(GameEvent.RefreshShopBuyInfo, () => Events.Raise(GameEvent.RefreshRedDot));
        // Each repeated check polls the mail as DataOnly, which by itself leaves the rows on
        // screen alone.
        ServerCheck.Existing?.Repeated.Listen(this, _ => GetMail(PostRefresh.DataOnly));
    }

    // The menu's red dot is right soon after the main scene starts.
    protected override void OnStarted() => GetMail(PostRefresh.DataOnly);

    protected override void OnOpened(MainPage asked) => ViewPost();

    void ResultGetMail(Reply<MailListing> reply, MailAsk ask)
    {
        // Comes before the refusal check, so that a refused ask counts as answered too and a later
        // one does not inherit its opening.
        var refresh = ask.Answer();
        if (!reply.IsAccepted)
            return;
        // Stored before any event is raised, since CheckNotReceived and ViewPost read the stored
        // list.
        MailList.Apply(reply.Answer);
        _all.IsAvailable = CheckNotReceived(); // Still a tap away from saying that nothing waits.

        Events.Raise(
            GameEvent.RefreshShopBuyInfo,
            GameEvent.RefreshPassMainCenterUIRedDot,
            GameEvent.RefreshPassRedDot
        );
        Events.Send(GameEvent.RefreshMainUIList, (DungeonType)GameProgressManager.Instance.SelectDungeonIndex);
        Events.Raise(GameEvent.RefreshShopMainBottomUIRedDot, GameEvent.GuideQuestRefresh);
        if (refresh == PostRefresh.Redraw)
            ViewPost();
        else if (refresh == PostRefresh.OpenPage)
            Toggle();
        Events.Raise(GameEvent.RelayStoreProductRefresh, GameEvent.RefreshProduct, GameEvent.RefreshEventPassUI);
        RewardAdsManager.Instance.UnlockProcessing();
    }

    void ViewPost()
    {
        var mails = Static_Post.GetServerPostList();
        // Marks are positions in the stored order, so they are copied into the rows before the
        // list is reversed. With three mails and mark 0, the first stored mail ends up last and
        // keeps its mark.
        var marks = FirstBuy.Marks(
            [.. mails.Select(mail => (mail.mailType, mail.mailTypeId))],
            product => FirstBuy.IsFirstBuyProduct(Static_Store.GetStoreInfo(product)),
            UserFlag.GetBuyCount
        );
        _listData.Clear();
        _listData.AddRange(
            mails.Select((mail, position) => new PostData(ParseId(mail.mailId), mail.mailId, marks.Contains(position)))
        );
        _listData.Reverse();
        _scroll.SetItems(_listData);
        _scroll.ScrollTo(0);
        _empty.Active = _listData.Count == 0;
    }

    void Take(string mailId)
    {
        // With nothing left to take, a toast answers and no request is sent.
        if (!CheckNotReceived())
        {
            ToastManager.ShowKey("post_no_more");
            return;
        }
        Reward.InitRewardForm(RewardFormType.Post);
        NetworkManager.ReceiveMail(mailId, Reply.IfAccepted<MailTaken>(ResultReceive));
    }

    void ResultReceive(MailTaken answer)
    {
        Reward.SetRewardForms(answer.Reward, RewardFormType.Post);
        string taken = answer.MailId;
        // The id in the answer decides, not the one asked for. SetReceiveDate removes from the
        // very list being walked, so the "all" branch needs its ToList copy; without it the loop
        // would throw.
        if (taken != AllMails)
            Static_Post.SetReceiveDate(taken);
        else
            foreach (var mail in Static_Post.GetServerPostList().Where(mail => mail.receiveDate is null).ToList())
                Static_Post.SetReceiveDate(mail.mailId);
        Events.Send(GameEvent.GetPopup, RewardFormType.Post);
        // The mails are already gone locally, so the red dot raised next need not wait for this
        // answer, which redraws the rows.
        GetMail(PostRefresh.Redraw);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>
    /// An id that is not a number becomes 0, which does no harm to lookups, as they go by the text
    /// id.
    /// </summary>
    static int ParseId(string mailId) => int.TryParse(mailId, out int id) ? id : 0;
}

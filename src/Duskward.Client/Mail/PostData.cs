namespace Duskward.Client.Mail;

/// <summary>One row of the mail box. <c>_bFirstBuy</c>: shown as the first purchase of its product.</summary>
public sealed record PostData(int _index, string mailId, bool _bFirstBuy);

/*
 * Takes summons and claims from a button press to the server and back. Press checks the means and
 * the banner, Order asks for consent where paid diamonds may go, and Send notes the order and
 * sends it through Await. ResultSummonItem books the answer and plays it, and OnRevealed presses
 * again while the automatic switch is on. _lastOrder links one round of that repeat to the next,
 * and a refused request or a declined order clears it together with the switch.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Summons;

// Paying, repeating and claiming. One request is out at a time, and every answer frees the buttons.
public sealed partial class SummonUI
{
    /// <summary>The last paid summon, which the automatic repeat orders again.</summary>
    (int Count, bool ByTicket)? _lastOrder;
    bool _awaitsAnswer;

    /// <summary>An answer is awaited, or its results are still turning over.</summary>
    public bool IsBusy => _awaitsAnswer || _results.IsPlaying;

    public void OffAutoSummon() => (_auto.IsOn, _lastOrder) = (false, null);

    void Press(int count)
    {
        var summon = _shown;
        bool byTicket = summon.PaysWithTickets(count);
        if (!summon.CanAfford(count))
            Decline("summon_not_enough_dia");
        else if (!byTicket && _lastOrder == (count, true))
            Decline("summon_not_enough_ticket"); // A run of ticket summons never slides into spending diamonds.
        else if (SummonPetTabs.Admits(summon))
            Order(summon.Type, count, byTicket);
    }

    void Decline(string reasonKey)
    {
        ToastManager.ShowKey(reasonKey);
        OffAutoSummon();
    }

    void Order(int type, int count, bool byTicket)
    {
        // Consent lasts while the repeat runs on diamonds, so only its first order asks. Tickets,
        // or a balance without paid diamonds, need no question.
        bool isAgreed = _auto.IsOn && _lastOrder is { ByTicket: false };
        if (byTicket || isAgreed || Player.GetPaidDia() <= 0)
            Send();
        else
            ToastManager.Show(
                StringManager.GetLocalizedString("note_pop_diause"),
                ToastMessageType.Select,
                Send,
                OffAutoSummon
            );

        void Send()
        {
            // Noted on sending, so that the next Press can tell that a run began with tickets.
            _lastOrder = (count, byTicket);
            NetworkManager.SummonItem(type, count, Await<SummonPulled>(ResultSummonItem));
        }
    }

    void SummonFree()
    {
        int type = _shown.Type;
        if (_shown.FreeLeft <= 0)
        {
            ToastManager.ShowKey("summon_not_enough_ads");
            return;
        }

        // Forgets the last paid order, so the end of this reveal does not order it again.
        OffAutoSummon();
        NetworkManager.AdsSummonItem(
            type,
            Await<SummonPulled>(data =>
            {
                // Falls only once the answer is accepted, and for the type that was asked for,
                // even if the page has since turned to another.
                Static_Summon.adSummonCount[type]--;
                ResultSummonItem(data);
            })
        );
    }

    void ResultSummonItem(SummonPulled data)
    {
        var haul = SummonHaul.Read(data);
        // Booking does not depend on the page; only the reveal below needs it open on the same
        // type.
        SummonLedger.Book(haul, data.PlayerGold);
        if (IsOpen && haul.Type == _shown.Type)
            _results.Play(haul.ShuffledCells(), _skip.IsOn ? RevealPace.Quick : RevealPace.Full, OnRevealed);
    }

    void OnRevealed()
    {
        // The pattern does not match a null order, so a switch turned on before any paid summon
        // repeats nothing.
        if (_auto.IsOn && _lastOrder is var (count, _))
            Press(count);
        RefreshCurrency();
    }

    void ClaimReward()
    {
        if (!_shown.CanClaim)
            ToastManager.ShowKey("summon_level_note");
        else if (!_awaitsAnswer)
            NetworkManager.SummonGetReward(_shown.Type, Await<SummonLevelReward>(ResultGetReward));
    }

    static void ResultGetReward(SummonLevelReward data)
    {
        SummonStanding summon = new(data.Type);
        // Each claim moves the mark by one level, so a player at level 5 with 2 claimed goes to 3
        // and can claim again.
        Static_Summon.SetPlayerSummonInfo_Reward(summon.Type, summon.Claimed + 1);
        Reward.InitRewardForm(RewardFormType.SummonReward);
        Reward.SetRewardForms(data.Reward, RewardFormType.SummonReward);
        Events.Send(GameEvent.GetPopup, RewardFormType.SummonReward);
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>Locks the buttons until the handler that it returns hears the answer.</summary>
    ReplyHandler<TAnswer> Await<TAnswer>(Action<TAnswer> accepted)
    {
        _awaitsAnswer = true;
        RefreshCurrency();
        return reply =>
        {
            // Released before the handler runs, whether the request was accepted or not. Redraw
            // comes after it, so the page shows what the handler has changed.
            _awaitsAnswer = false;
            if (reply.IsAccepted)
                accepted(reply.Answer);
            else
                OffAutoSummon();
            Redraw();
        };
    }
}

using Duskward.Client.Hud;
using Duskward.Client.Merge;
using Duskward.Client.Patrol;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Engine.Widgets;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The clicker beside the battle, and the merge game.
public sealed partial class ScriptedPlayer
{
    /// <summary>Taps are worth the hands only for a short stretch now and then; the patrol fights on alone.</summary>
    const double TappingSeconds = 10;

    /// <summary>A patrol level is bought while it costs no more than this share of the gold in hand.</summary>
    const int CheapShare = 10;

    /// <summary>
    /// The most patrol levels bought in one visit, as a person taps on while each is cheap: the patrol takes under a
    /// hundredth of the gold, and one level a visit left it behind the climb.
    /// </summary>
    const int MostPatrolLevels = 10;

    const int MaxMergeMoves = 3000;

    static readonly Swipe[] Circle = [Swipe.Left, Swipe.Down, Swipe.Right, Swipe.Up];

    /// <summary>The clicker's kills this session, taps or no taps.</summary>
    public static int ClickerKills => ClickerMiniGameHelper.NormalKills + ClickerMiniGameHelper.BossKills;

    public int MergeGames { get; private set; }

    public static int PatrolLevel => PatrolStanding.Current.Level;

    static BigInteger? NextPatrolPrice =>
        PatrolStanding.Current.Level < Static_Patrol.GetMaxLevel()
            ? Static_Patrol.GetPlayerLevelUpGold(PatrolStanding.Current.Level + 1)
            : null;

    /// <summary>Opens the panel, taps for a while, spends on the patrol when it is cheap, takes the bag, folds it.</summary>
    void TendClicker()
    {
        if (!ClickerMiniGameMain.IsUnlocked || !_game.CanClick("left/clicker"))
            return;
        Tap("left/clicker");
        SendPetsOnPatrol();
        for (double until = Played.TotalSeconds + TappingSeconds; Played.TotalSeconds < until; )
        {
            KeepAdvancing();
            if (_game.CanClick("clicker/mob"))
                _game.Click("clicker/mob");
            Wait(0.25);
        }
        if (!_game.IsShown("clicker/skill"))
            return; // A page that came forward meanwhile put the panel away: the next visit goes on.
        if (ClickerMiniGameHelper.IsActiveSkill())
            Tap("clicker/skill");
        var patrol = PatrolStanding.Current;
        if (patrol.Remain == ClickerMiniGameHelper.AUTO_LIMIT && !ClickerMiniGameHelper.IsSpeed())
        {
            Tap("clicker/auto");
            Tap("clicker-auto/start");
            _game.Drain();
        }
        if (NextPatrolPrice is { } first && first * CheapShare <= Player.GetGold())
        {
            Tap("clicker/upgrade");
            for (
                int bought = 0;
                bought < MostPatrolLevels && NextPatrolPrice is { } price && price * CheapShare <= Player.GetGold();
                bought++
            )
                SpendGold(
                    GoldUse.Patrol,
                    price,
                    () => PatrolStanding.Current.Level,
                    () =>
                    {
                        Tap("clicker-upgrade/level/buy");
                        _game.Drain();
                    }
                );
            BackToBattle();
        }
        if (ClickerMiniGameReward.IsReward())
        {
            Tap("clicker/bag");
            Tap("clicker-bag/claim");
            _game.Drain();
            BackToBattle();
        }
        if (ClickerMiniGameHelper.IsActiveMiniGame)
            Tap("clicker/fold");
    }

    /// <summary>Fills each open, empty patrol slot with the first owned pet of its type.</summary>
    void SendPetsOnPatrol()
    {
        foreach (var type in Enum.GetValues<ClickerMiniGameHelper.PATROL_TYPE>())
        {
            var content = UnlockContentType.patrol_1 + ((int)type - 1);
            if (ClickerMiniGameHelper.IsEquipPatrol(type) || ContentUnlock.IsLocked(content))
                continue;
            bool fits = Static_Pet
                .GetPlayerHoldPetList()
                .Any(pet => pet.IsOwned && Static_Pet.GetType(pet.petID) == (int)type);
            if (!fits)
                continue;
            Tap($"clicker/slot{(int)type}");
            Tap("clicker-patrol/pets/0");
            Tap("clicker-patrol/yes");
            _game.Drain();
            if (ClickerMiniGameHelper.IsActivePatrolPopup)
                Tap("clicker-patrol/close");
        }
    }

    /// <summary>Spends one of the day's tickets on a run, swiping round until the board is stuck, and takes both ladders.</summary>
    void PlayMerge()
    {
        if (
            MergeGameUI.Running is null
            || Static_Event2.MergeEventInfo.TicketCount == 0
            || !_game.CanClick("right/merge")
        )
            return;
        if (ContentUnlock.IsLocked(UnlockContentType.mergeGameEvent))
            return;
        Tap("right/merge");
        var board = MergeGameUI.Instance.Board;
        if (_game.CanClick("merge/start"))
        {
            Tap("merge/start");
            WaitUntil(() => board.IsPlaying, seconds: 5);
            for (int move = 0; board.IsPlaying && move < MaxMergeMoves; move++)
            {
                // A story page may open over the board as the battle goes on.
                KeepAdvancing();
                if (!_game.CanClick("merge/board"))
                {
                    Dismiss();
                    Wait(MergeGame.MoveSeconds);
                    // Only a page that closed is opened again: its entry shuts one that a popup merely covers.
                    if (!_game.CanClick("merge/board") && !_game.IsShown("merge/close"))
                        Tap("right/merge");
                    continue;
                }
                var step = Circle[move % Circle.Length] switch
                {
                    Swipe.Left => new Vector2(-200, 0),
                    Swipe.Right => new Vector2(200, 0),
                    Swipe.Up => new Vector2(0, 200),
                    _ => new Vector2(0, -200),
                };
                _game.Drag("merge/board", step);
                Wait(MergeGame.MoveSeconds);
            }
            _game.Drain();
            MergeGames++;
        }
        foreach (string tab in (string[])["merge/tabs/0", "merge/tabs/1"])
        {
            // A boss's entrance or a story may have put the page away: the ladders wait for the next visit.
            if (!_game.CanClick(tab) && !Dismiss())
                break;
            Wait(Beat);
            if (!_game.CanClick(tab))
                break;
            Tap(tab);
            for (int rung = 0; rung < 6; rung++)
                if (
                    _game.CanClick($"merge/rungs/{rung}/claim")
                    && ((Button)_game.Find($"merge/rungs/{rung}/claim")).Interactable
                )
                {
                    Tap($"merge/rungs/{rung}/claim");
                    _game.Drain();
                    Dismiss();
                }
        }
        BackToBattle();
    }
}

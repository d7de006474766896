using Duskward.Client.Battle.Runs;
using Duskward.Client.Core;
using Duskward.Client.Hud;
using Duskward.Client.Hud.Idle;
using Duskward.Client.Network;
using Duskward.Engine.Drawing;

namespace Duskward.Tools.Soak.Play;

/// <summary>What the trials ask of a game that has been played.</summary>
static class Checks
{
    const double EscapeInterval = 0.5;
    const int MostEscapes = 240;
    const string HudButton = "tabs/inventory";
    const string SleepKnob = "sleep/unlock/knob";
    const string FirstOffer = "select-box/0";
    const string TakeOffer = "select-box/get";
    const string StopOpening = "select-box/stop";

    /// <summary>Whether Escape has something to close. Otherwise it offers to quit.</summary>
    public static bool IsAnythingOpen =>
        PopupManager.PopupCnt() + PopupManager.ChildPopCnt() > 0 || MainScene.Existing?.IsEnable() == true;

    extension(HeadlessGame game)
    {
        public bool IsAsleep => SleepModeUI.Existing?.IsSleepMode() == true;

        /// <summary>The sleep screen yields to its slider only, so that a stray touch cannot end it.</summary>
        public void Wake()
        {
            if (game.CanClick(SleepKnob))
                game.Drag(SleepKnob, new(Letterbox.CanvasWidth, 0));
        }

        public void PassErrorsTo(Findings exceptions, string where)
        {
            foreach (var error in game.TakeErrors())
                exceptions.Add(where, $"{error}");
        }

        /// <summary>Whether Escape and patience lead to an uncovered battle whose clock runs.</summary>
        public bool EscapesToBattle()
        {
            for (int escapes = 0; escapes < MostEscapes; escapes++)
            {
                if (App.Exit != ExitRequest.None || !SceneNames.IsActive(SceneNames.Main))
                    game.Restart();
                float clock = StageManager.Instance.curTime;
                game.Run(EscapeInterval);
                if (!SceneNames.IsActive(SceneNames.Main))
                    continue;
                bool isRunning = StageManager.Instance is { State: StageState.Start } run && run.curTime != clock;
                if (game.IsAsleep && game.CanClick(SleepKnob))
                    game.Wake();
                else if (IsAnythingOpen)
                    game.Escape();
                else if (game.CanClick(FirstOffer))
                    game.TakeFirstOffer();
                else if (isRunning && game.CanClick(HudButton) && NetworkManager.GetDataListCount() == 0)
                    return true;
            }
            return false;
        }

        // The one window that Escape must not close: backing out would be a free redraw.
        void TakeFirstOffer()
        {
            game.Click(FirstOffer);
            game.Click(game.IsShown(StopOpening) ? StopOpening : TakeOffer);
        }
    }
}

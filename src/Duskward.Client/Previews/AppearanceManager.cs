using System.Text.Json;

namespace Duskward.Client.Previews;

/// <summary>Stores the costume that the player shows with the appearance service, and reads anyone's.</summary>
public static class AppearanceManager
{
    /// <summary>Real seconds.</summary>
    const float TimeOut = 10;

    /// <summary>The last choice, even if it is still on its way. A change of one half builds on this.</summary>
    public static AppearanceClass Newest => State.Waiting ?? State.Saving ?? Static_Item.AppearanceInfo;

    static Data State => GameState.Get<Data>();

    static ConfigOptions Addresses => Runtime.Get<ConfigOptions>();

    static string ServerID => $"{ConfigManager.SelectServerID}";

    /// <summary>The hero wears it once the service has it. Of the choices made meanwhile, the newest follows.</summary>
    public static void Save(AppearanceClass costume)
    {
        var state = State;
        state.Waiting = costume;
        if (state.Saving is null)
            SaveWaiting(state);
    }

    /// <summary>Hands over a player's costume, or null if none was ever saved. A failure only tells the player.</summary>
    public static void Get(string playerID, Action<AppearanceClass?> onRead) =>
        SignedForm
            .Post(Addresses.AppearanceReadAddress, [("i0", playerID), ("i1", ServerID)], TimeOut)
            .Then(reply =>
            {
                if (reply.Succeeded && TryRead(reply.Text, out var costume))
                    onRead(costume);
                else
                    ToastManager.ShowKey("appearance_not_found");
            });

    /// <summary>Fetches the player's own record; without one, the hero shows the costumes that are equipped.</summary>
    public static void GetAppearance() =>
        Get(
            Player.GetIDX(),
            costume =>
                Static_Item.AppearanceInfo =
                    costume
                    ?? new(
                        Static_Item.GetCostume(Define.AppearanceType.Armor),
                        Static_Item.GetCostume(Define.AppearanceType.Weapon)
                    )
        );

    static bool TryRead(string text, out AppearanceClass? costume)
    {
        costume = null;
        if (!FormAnswer.TryReadList<ProfileDocument>(text, out var answer))
            return false;
        if (answer is [] or [null or { Info: null }, ..])
            return true;
        if (answer[0] is not { Info: { } saved } || !JsonView.TryParse(saved, out var info) || !info.IsObject)
            return false;

        costume = new(info["armor"].Text(), info["weapon"].Text());
        return true;
    }

    static void SaveWaiting(Data state)
    {
        state.Saving = state.Waiting;
        if (state.Waiting is not { } costume)
            return;

        state.Waiting = null;
        (string, string)[] form =
        [
            ("i0", Player.GetIDX()),
            ("i1", JsonSerializer.Serialize(costume)),
            ("i2", ServerID),
        ];
        SignedForm
            .Post(Addresses.AppearanceSaveAddress, form, TimeOut)
            .Then(reply =>
            {
                // Someone else may have signed in meanwhile.
                if (state != State)
                    return;
                if (reply.Succeeded)
                    Wear(costume);
                else
                    Log.Warning($"The costume was not saved: {reply.Error}");
                SaveWaiting(state);
            });
    }

    static void Wear(AppearanceClass costume)
    {
        Static_Item.AppearanceInfo = costume;
        ProfileUploader.Existing?.ForceSave = true;
        if (GameProgressManager.Existing?.SelectDungeonIndex != (int)Define.DungeonType.Advancement)
            ToastManager.ShowKey("costume_msg_equipcomplete");
    }

    sealed class Data : IPlayerState
    {
        public AppearanceClass? Saving;
        public AppearanceClass? Waiting;
    }
}

using System.Globalization;

namespace Duskward.Client.Dialogs.Profiles;

/// <summary>Stores the player's profile with the profile service, and fetches those of others. A profile is just text here.</summary>
public static class PlayerInfoViewManager
{
    /// <summary>Real seconds.</summary>
    const float TimeOut = 10;

    static Data State => GameState.Get<Data>();
    static ConfigOptions Addresses => Runtime.Get<ConfigOptions>();
    static string ServerID => ConfigManager.SelectServerID.ToString(CultureInfo.InvariantCulture);

    /// <summary>Posts a profile. While one is under way, only the newest of those offered meanwhile follows it.</summary>
    public static void Save(string playerID, string profile)
    {
        var state = State;
        state.Waiting = [("i0", playerID), ("i1", profile), ("i2", ServerID)];
        if (!state.IsSaving)
            SaveWaiting(state);
    }

    /// <summary>Fetches the service's answer about a player. If there is none to be had, the player is told instead.</summary>
    public static HttpCall Get(string playerID, Action<string>? onFetched) =>
        SignedForm
            .Post(Addresses.ProfileReadAddress, [("i0", playerID), ("i1", ServerID)], TimeOut)
            .Then(reply =>
            {
                if (!reply.Succeeded)
                    Fail("profile_unreachable", reply.Error);
                else if (!IsJson(reply.Text))
                    Fail("profile_unreadable", "the answer is no JSON");
                else
                    onFetched?.Invoke(reply.Text);
            });

    public static bool IsJson(string text) => text.AsSpan().TrimStart() is ['{' or '[', ..];

    static void SaveWaiting(Data state)
    {
        state.IsSaving = state.Waiting is not null;
        if (state.Waiting is not { } form)
            return;
        state.Waiting = null;
        SignedForm
            .Post(Addresses.ProfileSaveAddress, form, TimeOut)
            .Then(reply =>
            {
                if (!reply.Succeeded)
                    Log.Warning($"The profile was not saved: {reply.Error}");
                SaveWaiting(state);
            });
    }

    static void Fail(string textKey, string reason)
    {
        Log.Warning($"A profile was not fetched: {reason}");
        ToastManager.ShowKey(textKey);
    }

    sealed class Data
    {
        public bool IsSaving;
        public (string, string)[]? Waiting;
    }
}

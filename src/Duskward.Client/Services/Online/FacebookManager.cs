namespace Duskward.Client.Services;

/// <summary>Starts a social network's app events, and can log the player in to fetch their picture.</summary>
public sealed class FacebookManager(ISocialNetwork network) : Component
{
    const string ProfilePath = "/me?fields=id,name,gaming_profile,picture.type(large)";

    static readonly string[] Permissions = ["public_profile", "gaming_profile", "gaming_user_picture"];

    /// <summary>The picture's file, once it has arrived.</summary>
    public byte[]? ProfilePicture { get; private set; }

    // Nothing calls this yet: a platform service with no desktop counterpart.
    public void FacebookLogin() => network.LogIn(Permissions, OnLoggedIn);

    protected override void OnCreated()
    {
        if (network.IsInitialized)
            Activate();
        else
            network.Initialize(Activate, shown => Time.Scale = shown ? 1 : 0);
    }

    void Activate()
    {
        if (network.IsInitialized)
            network.ActivateApp();
        else
            Log.Warning("The social network did not start.");
    }

    void OnLoggedIn(bool succeeded)
    {
        if (!succeeded)
            return;
        network.LogEvent("fb_mobile_complete_registration", "fb_registration_method", "Facebook");
        network.Get(ProfilePath, OnProfile);
    }

    void OnProfile(JsonView profile)
    {
        if (profile.Has("gaming_profile"))
            network.LogEvent("gaming_profile_retrieved", "profile_data", profile["gaming_profile"].ToString());
        if (profile["picture"]["data"]["url"].Text() is { Length: > 0 } address)
            Http.Get(address).Then(reply => ProfilePicture = reply.Succeeded ? reply.Body : null);
    }
}

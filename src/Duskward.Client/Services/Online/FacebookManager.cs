// Nothing in this desktop game calls into the platforms behind this folder's services: crash reports, push messages,
// a social network's login and a store's rating flow belong to a phone, and the desktop has none of them. The title
// scene starts these services only when the host gives it such a platform, and the store review, without one, only
// thanks the player. They are kept whole, each speaking to its platform as the phone build does, for a host that has it.
namespace Duskward.Client.Services;

/// <summary>Starts a social network's app events, and can log the player in to fetch their picture.</summary>
public sealed class FacebookManager(ISocialNetwork network) : Component
{
    const string ProfilePath = "/me?fields=id,name,gaming_profile,picture.type(large)";

    static readonly string[] Permissions = ["public_profile", "gaming_profile", "gaming_user_picture"];

    /// <summary>The picture's file, once it has arrived.</summary>
    public byte[]? ProfilePicture { get; private set; }

    // Nothing calls this: no page offers the social network's login (the settings page's button for it does nothing);
    // a phone host whose network has one would call it from there.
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

namespace Duskward.Server.Profiles;

/// <summary>What the other players of the server may learn of this one, beyond the save.</summary>
public sealed class SocialState
{
    /// <summary>Signed in other than as a guest at least once; only such players may write in the chat.</summary>
    public bool Linked { get; set; }
}

using static Duskward.Rules.Define;

namespace Duskward.Client.Drones;

/// <summary>Registers the drones in the places that all features share.</summary>
public static class DronesFeature
{
    public static Feature Registration { get; } =
        new("drones") { SignIn = NetworkManager.ReqGetPlayerDronInfo, Stored = Static_Dron.Store };
}

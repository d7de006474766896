namespace Duskward.Engine;

/// <summary>A service that takes part in the frame, from the moment <see cref="Runtime.Get{T}"/> first makes it.</summary>
public interface ISystem
{
    /// <summary>After every component's physics step.</summary>
    void AfterPhysicsStep() { }

    /// <summary>After the components' frame and the routines, before the late frame.</summary>
    void OnFrame() { }

    /// <summary>When the game ends, after its nodes are gone.</summary>
    void OnShutdown() { }
}

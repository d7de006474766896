/*
 * Keeps one list of running components per phase and calls them in the order they were listed.
 * Component.Refresh adds and removes components as they start and stop running; new ones wait in a
 * queue until Runtime.Step calls StartPending, which lists and starts them. Removal only leaves a
 * null behind, and Run closes such gaps before it next walks that phase.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Duskward.Engine.Scenes;

enum Phase
{
    /// <summary>
    /// The values index Calls, the lists and Positions, and the names form the method names that
    /// OverriddenPhases looks up, so all of these must change together.
    /// </summary>
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Calls running components phase by phase. A component is listed only for the phases it overrides.</summary>
sealed class Callbacks
{
    const int PhaseCount = 3;

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    static readonly Action<Component>[] Calls =
    [
        static component => component.OnPhysicsStep(),
        static component => component.OnFrame(),
        static component => component.OnLateFrame(),
    ];

    readonly List<Component?>[] _listed =
    [
        [],
        [],
        [],
    ];
    readonly Queue<Component> _unstarted = [];

    public void Add(Component component)
    {
        if (component.Membership.Started)
            List(component);
        else
            _unstarted.Enqueue(component);
    }

    public void Remove(Component component)
    {
        ref var membership = ref component.Membership;
        if (!membership.Listed)
            return;
        membership.Listed = false;
        foreach (var phase in membership.Phases)
            _listed[(int)phase][membership.Positions[(int)phase]] = null;
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // A component enabled, disabled and enabled again before its start is queued twice;
            // the second entry is skipped here.
            if (!component.IsRunning || component.Membership.Started)
                continue;
            // Marked and listed before OnStarted runs, so that Remove finds a component that
            // disables itself there.
            component.Membership.Started = true;
            component.Membership.Phases = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases);
            List(component);
            Log.Guard(static component => component.OnStarted(), component);
        }
    }

    /// <summary>Components that start running during the pass get their turn in the next one.</summary>
    public void Run(Phase phase)
    {
        var listed = _listed[(int)phase];
        CloseGaps(listed, (int)phase);
        // The count is fixed and removal only writes nulls, so callbacks may add or remove
        // components without shifting the walk.
        for (int i = 0, count = listed.Count; i < count; i++)
            if (listed[i] is { } component)
                Log.Guard(Calls[(int)phase], component);
    }

    static void CloseGaps(List<Component?> listed, int phase)
    {
        int kept = 0;
        for (int i = 0; i < listed.Count; i++)
        {
            if (listed[i] is not { } component)
                continue;
            // From [A, null, C], C moves to index 1, its stored position becomes 1, and the list
            // is cut to two.
            if (kept != i)
                (listed[kept], component.Membership.Positions[phase]) = (component, kept);
            kept++;
        }
        listed.RemoveRange(kept, listed.Count - kept);
    }

    /// <summary>
    /// A method that is not overridden is still declared by Component, so a type overriding only
    /// OnFrame gives [Frame].
    /// </summary>
    static Phase[] OverriddenPhases(Type type) =>
        [
            .. Enum.GetValues<Phase>()
                .Where(phase =>
                    type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                    != typeof(Component)
                ),
        ];

    void List(Component component)
    {
        ref var membership = ref component.Membership;
        membership.Listed = true;
        foreach (var phase in membership.Phases)
        {
            membership.Positions[(int)phase] = _listed[(int)phase].Count;
            _listed[(int)phase].Add(component);
        }
    }

    /// <summary>Where a component stands in the lists, kept on the component so that removal needs no search.</summary>
    public struct Membership
    {
        public bool Started;
        public bool Listed;
        public Phase[] Phases;
        public PhasePositions Positions;
    }

    [InlineArray(PhaseCount)]
    public struct PhasePositions
    {
        int _first;
    }
}

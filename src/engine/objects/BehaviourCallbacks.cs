/*
 * Reflects over a behaviour type to find which engine callbacks it overrides, and keeps the answer
 * for later calls. Of is the way in: it looks the type up in Known and runs Inspect on a miss.
 * ObjectTable.SetLive reads the flags when a behaviour goes live and adds it only to the lists it
 * needs, so an override that Inspect overlooks would not be called from those lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quobb.Engine;

/// <summary>Which callbacks a behaviour type overrides, worked out once per type so that idle ones cost nothing.</summary>
internal sealed class BehaviourCallbacks
{
    private static readonly ConcurrentDictionary<Type, BehaviourCallbacks> Known = new();

    public bool Frame { get; private init; }
    public bool LateFrame { get; private init; }
    public bool PhysicsStep { get; private init; }
    public bool Contacts { get; private init; }
    public bool Visibility { get; private init; }
    public bool ApplicationNotices { get; private init; }

    /// <summary>
    /// Threads racing on a new type may each run Inspect, but GetOrAdd hands them all the one
    /// stored result.
    /// </summary>
    public static BehaviourCallbacks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static BehaviourCallbacks Inspect(Type type)
    {
        // A method counts when its slot was first declared on Behaviour but its body comes from a
        // derived class. An override inherited from an intermediate base class therefore counts,
        // while an unrelated overload or a hiding method of the same name does not.
        bool Overrides(string name)
        {
            foreach (
                var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
            )
                if (
                    method.Name == name
                    && method.GetBaseDefinition().DeclaringType == typeof(Behaviour)
                    && method.DeclaringType != typeof(Behaviour)
                )
                    return true;
            return false;
        }

        return new BehaviourCallbacks
        {
            Frame = Overrides(nameof(Behaviour.Frame)),
            LateFrame = Overrides(nameof(Behaviour.LateFrame)),
            PhysicsStep = Overrides(nameof(Behaviour.PhysicsStep)),
            Contacts =
                Overrides(nameof(Behaviour.TriggerBegan))
                || Overrides(nameof(Behaviour.TriggerStayed))
                || Overrides(nameof(Behaviour.TriggerEnded))
                || Overrides(nameof(Behaviour.CollisionBegan))
                || Overrides(nameof(Behaviour.CollisionStayed))
                || Overrides(nameof(Behaviour.CollisionEnded)),
            Visibility = Overrides(nameof(Behaviour.BecameVisible)) || Overrides(nameof(Behaviour.BecameInvisible)),
            ApplicationNotices =
                Overrides(nameof(Behaviour.ApplicationQuitting))
                || Overrides(nameof(Behaviour.ApplicationPaused))
                || Overrides(nameof(Behaviour.ApplicationFocused)),
        };
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>Which frame calls a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourCalls
{
    // read on every component made; worlds in tests are built on several threads at once
    private static readonly ConcurrentDictionary<Type, BehaviourCalls> Cache = new();

    public bool FixedUpdate { get; private init; }
    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool Triggers { get; private init; }

    public static BehaviourCalls For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourCalls
    {
        FixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
        Update = Overrides(t, nameof(Behaviour.Update)),
        LateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
        Triggers = Overrides(t, nameof(Behaviour.OnTriggerEnter), typeof(Collider))
            || Overrides(t, nameof(Behaviour.OnTriggerStay), typeof(Collider))
            || Overrides(t, nameof(Behaviour.OnTriggerExit), typeof(Collider)),
    });

    private static bool Overrides(Type type, string name, params Type[] args)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}

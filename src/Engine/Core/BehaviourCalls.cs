using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>Which frame calls a behaviour type overrides, found once per type.</summary>
internal sealed class BehaviourCalls
{
    private static readonly Dictionary<Type, BehaviourCalls> Cache = new();

    public bool FixedUpdate { get; private init; }
    public bool Update { get; private init; }
    public bool LateUpdate { get; private init; }
    public bool Triggers { get; private init; }

    public static BehaviourCalls For(Type type)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(type, out var calls)) return calls;
            calls = new BehaviourCalls
            {
                FixedUpdate = Overrides(type, nameof(Behaviour.FixedUpdate)),
                Update = Overrides(type, nameof(Behaviour.Update)),
                LateUpdate = Overrides(type, nameof(Behaviour.LateUpdate)),
                Triggers = Overrides(type, nameof(Behaviour.OnTriggerEnter), typeof(Collider))
                    || Overrides(type, nameof(Behaviour.OnTriggerStay), typeof(Collider))
                    || Overrides(type, nameof(Behaviour.OnTriggerExit), typeof(Collider)),
            };
            Cache[type] = calls;
            return calls;
        }
    }

    private static bool Overrides(Type type, string name, params Type[] args)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}

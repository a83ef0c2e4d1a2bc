/*
 * Invokes a Behaviour's methods by name through reflection: Call picks one by parameter count
 * through Find, which keeps its answers, keyed by type, name and count, in a shared cache.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Scopebound.Engine;

/// <summary>Looks up handler methods by name once per type.</summary>
internal static class MethodCache
{
    /// <summary>
    /// A null value records a failed search, so a missing handler is not searched for again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> cache = new();
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static MethodInfo? Find(Type type, string name, int parameterCount) =>
        cache.GetOrAdd((type, name, parameterCount), key =>
        {
            for (Type? t = key.Item1; t != null; t = t.BaseType)
            {
                // Going level by level also reaches private methods of base classes, and the most
                // derived match wins.
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == key.Item2 && m.GetParameters().Length == key.Item3 && !m.ContainsGenericParameters) return m;
            }
            return null;
        });

    /// <summary>Calls name() or name(arg); logs and returns false when there is no such method.</summary>
    public static bool Call(Behaviour target, string name, object? argument = null, bool logMissing = false)
    {
        MethodInfo? m = argument != null ? Find(target.GetType(), name, 1) : null;
        // An argument of 5 with no name(arg) falls back to name() and is dropped.
        m ??= Find(target.GetType(), name, 0);
        if (m == null)
        {
            if (logMissing) Log.Error("no method " + name + " on " + target.GetType().Name);
            return false;
        }
        try
        {
            m.Invoke(target, m.GetParameters().Length == 1 ? [argument] : null);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            Runtime.ReportException(e.InnerException, target.GetType().Name + "." + name);
        }
        // Also reached when the handler threw and its exception was reported.
        return true;
    }
}

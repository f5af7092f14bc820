using System.Collections.Concurrent;
using System.Reflection;

namespace Quobb.Engine;

/// <summary>
/// Calls a clip event's handler on a behaviour. The handlers of a name are looked up once per behaviour type, among
/// its public and non-public instance methods (those of the engine's own types are left out).
/// </summary>
internal static class ClipEventRoutes
{
    private static readonly ConcurrentDictionary<(Type, string), Handlers> Known = new();
    private static readonly object[] NoArguments = [];

    /// <summary>Calls the handler if the behaviour has one; false when it has none.</summary>
    public static bool TryCall(App app, Behaviour behaviour, ClipEvent clipEvent)
    {
        var handlers = Known.GetOrAdd(
            (behaviour.GetType(), clipEvent.Function),
            static key => Find(key.Item1, key.Item2)
        );
        var (method, argument) = handlers.Choose(clipEvent);
        if (method is null)
            return false;
        try
        {
            method.Invoke(behaviour, argument is null ? NoArguments : [argument]);
        }
        catch (TargetInvocationException error) when (error.InnerException is { } inner)
        {
            app.ReportCallbackError(behaviour, $"clip event {clipEvent.Function}", inner);
        }
        return true;
    }

    private static Handlers Find(Type type, string name)
    {
        var found = new Handlers();
        const BindingFlags Flags =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var engine = typeof(Behaviour).Assembly;
        for (var t = type; t is not null && t.Assembly != engine; t = t.BaseType)
            foreach (var method in t.GetMethods(Flags))
            {
                if (method.Name != name || method.IsGenericMethodDefinition || method.ReturnType.IsByRef)
                    continue;
                var parameters = method.GetParameters();
                if (parameters.Length == 0)
                    found.None ??= method;
                else if (parameters.Length == 1 && parameters[0].ParameterType == typeof(int))
                    found.Int ??= method;
                else if (parameters.Length == 1 && parameters[0].ParameterType == typeof(float))
                    found.Float ??= method;
                else if (parameters.Length == 1 && parameters[0].ParameterType == typeof(string))
                    found.String ??= method;
            }
        return found;
    }

    private sealed class Handlers
    {
        public MethodInfo? None;
        public MethodInfo? Int;
        public MethodInfo? Float;
        public MethodInfo? String;

        /// <summary>The handler whose argument the event sets, else the one without, else any that takes one.</summary>
        public (MethodInfo?, object?) Choose(ClipEvent e)
        {
            if (e.String is not null && String is not null)
                return (String, e.String);
            if (e.Int != 0 && Int is not null)
                return (Int, e.Int);
            if (e.Float != 0f && Float is not null)
                return (Float, e.Float);
            if (None is not null)
                return (None, null);
            if (Int is not null)
                return (Int, e.Int);
            if (Float is not null)
                return (Float, e.Float);
            if (String is not null)
                return (String, e.String ?? "");
            return (null, null);
        }
    }
}

/*
 * Reads from a script class which Scriptling hooks it overrides, its execution order, its
 * edit-mode mark and the types it requires. Of keeps one result per type for the whole process.
 * HookList asks Has before listing a script, so hooks that are not overridden cost nothing in a
 * pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kiln;

/// <summary>What the loop needs to know about a class of script, found once by reflection.</summary>
internal sealed class ScriptType
{
    [SpansRuns("Facts about types, the same in every run, and gathered ahead by Engine.Prepare.")]
    private static readonly ConcurrentDictionary<Type, ScriptType> Known = [];

    private readonly Hooks overridden;

    private ScriptType(Type type)
    {
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // Accepts only overrides of Scriptling's own virtual methods, also those inherited
            // from a class in between. OnFrame, for example, is cut to Frame and sets Hooks.Frame.
            if (method.IsVirtual
                && method.DeclaringType != typeof(Scriptling)
                && method.GetBaseDefinition().DeclaringType == typeof(Scriptling)
                && Enum.TryParse(method.Name.AsSpan("On".Length), out Hooks hook))
            {
                overridden |= hook;
            }
        }

        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        RunsInEditMode = type.IsDefined(typeof(RunsInEditModeAttribute));
        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requires => requires.Type)];
    }

    public int Order { get; }

    public bool RunsInEditMode { get; }

    public Type[] Required { get; }

    public static ScriptType Of(Type type) => Known.GetOrAdd(type, static type => new ScriptType(type));

    public bool Has(Hooks hook) => (overridden & hook) != 0;
}

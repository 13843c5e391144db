namespace Kiln;

/// <summary>Gives its scene an environment. Of several, the one activated last holds.</summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class SceneEnvironment : Scriptling
{
    private static readonly PerRun<List<EnvironmentSettings>> Stack = new(() => [new EnvironmentSettings()]);

    [Authored] private EnvironmentSettings? settings;

    // Scripts change a copy, so that the next scene that uses the asset finds it as it was written.
    private EnvironmentSettings? copy;

    /// <summary>
    /// The environment in force, for scripts to read and change. Without any component, the defaults.
    /// </summary>
    public static EnvironmentSettings Current => Stack.Value[^1];

    protected override void OnActivate() => Stack.Value.Add(copy ??= settings?.Copy() ?? new EnvironmentSettings());

    protected override void OnDeactivate()
    {
        if (copy is not null)
            Stack.Value.Remove(copy);
    }
}

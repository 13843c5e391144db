/*
 * Finds axis and button states by name for Input, and moves them all on once a frame from the same
 * devices. The states are made once, in the constructor, so they last as long as this object.
 */
namespace Kiln;

/// <summary>The axes and buttons of a settings asset, by name.</summary>
internal sealed class NamedControls
{
    private readonly Dictionary<string, AxisState> axes = [];
    private readonly Dictionary<string, ButtonState> buttons = [];
    private readonly HashSet<string> reported = [];

    public NamedControls(List<AxisBinding> axisBindings, List<ButtonBinding> buttonBindings)
    {
        // When two bindings share a name, the last in the list wins.
        foreach (AxisBinding binding in axisBindings)
            axes[binding.Name] = new(binding);
        foreach (ButtonBinding binding in buttonBindings)
            buttons[binding.Name] = new(binding);
    }

    public AxisState? Axis(string name) => Find(axes, name, "axis");

    public ButtonState? Button(string name) => Find(buttons, name, "button");

    public void Advance(IControlSource devices, float deltaTime)
    {
        foreach (AxisState axis in axes.Values)
            axis.Advance(devices, deltaTime);
        foreach (ButtonState button in buttons.Values)
            button.Advance(devices);
    }

    private T? Find<T>(Dictionary<string, T> controls, string name, string kind) where T : class
    {
        // Axes and buttons share the set of reported names, so a name missing from both is logged
        // once. An empty name gives null silently.
        if (!controls.TryGetValue(name, out T? control) && name.Length > 0 && reported.Add(name))
            Log.Warning($"The input settings have no {kind} named \"{name}\".");
        return control;
    }
}

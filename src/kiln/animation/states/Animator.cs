namespace Kiln;

/// <summary>
/// Runs a controller's states and poses its object with their clips, after every script's <c>OnFrame</c>. Deactivating
/// the object sends the layers back to their first states; the parameters keep their values.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
public sealed class Animator : Scriptling
{
    [Authored] private AnimatorController? controller;

    [Authored] public float Speed { get; set; } = 1f;

    private AnimatorParameters Parameters => field ??= new AnimatorParameters(controller?.Parameters ?? []);

    private LayerPlayer[] Layers =>
        field ??= [.. controller?.Layers.Select(layer => new LayerPlayer(layer, this)) ?? []];

    private Pose Pose => field ??= BindClips();

    /// <summary>The number that stands for a parameter's name, or a state's name or path, in every run.</summary>
    public static int Hash(string? name)
    {
        // FNV-1a.
        uint hash = 2166136261;
        foreach (char letter in name.AsSpan())
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    // An unknown parameter, or one of another type, reads as zero and is not written; each try logs a warning.
    public float GetFloat(AnimatorKey name) => (float)Get(name, AnimatorParameterType.Float);

    public int GetInteger(AnimatorKey name) => (int)Get(name, AnimatorParameterType.Int);

    public bool GetBool(AnimatorKey name) => Get(name, AnimatorParameterType.Bool) != 0;

    public void SetFloat(AnimatorKey name, float value) => Find(name, AnimatorParameterType.Float)?.Value = value;

    public void SetInteger(AnimatorKey name, int value) => Find(name, AnimatorParameterType.Int)?.Value = value;

    public void SetBool(AnimatorKey name, bool value) => Find(name, AnimatorParameterType.Bool)?.Value = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Find(name, AnimatorParameterType.Trigger)?.Value = 1;

    /// <summary>
    /// Jumps to a state, given by name or by path ("Base.In"), and drops any transition. The state reads back at once;
    /// the pose follows with the animator's next update.
    /// </summary>
    public void Play(AnimatorKey state, int layerIndex = 0, float normalizedTime = 0f)
    {
        if (Layer(layerIndex)?.Play(state, normalizedTime) != true)
            Log.Warning($"The animator has no state '{state}' on layer {layerIndex}.", this);
    }

    /// <summary>The layer's state. During a transition it is the state that is being left.</summary>
    public LayerState GetCurrentState(int layerIndex = 0) => Layer(layerIndex)?.State ?? default;

    public bool IsInTransition(int layerIndex = 0) => Layer(layerIndex)?.IsInTransition ?? false;

    public LayerTransition GetTransition(int layerIndex = 0) => Layer(layerIndex)?.Transition ?? default;

    protected override void OnAfterFrame()
    {
        float seconds = Speed * Clock.DeltaTime;
        Pose.Reset();
        for (int i = 0; i < Layers.Length; i++)
        {
            Layers[i].Advance(seconds, Parameters);
            Layers[i].RunCallbacks(this, i);
            Layers[i].BlendInto(Pose);
        }

        Pose.Apply();
    }

    protected override void OnDeactivate()
    {
        // Disabling the animator alone only pauses it.
        if (GameObject.ActiveInHierarchy)
            return;

        foreach (var layer in Layers)
            layer.Restart();
    }

    private LayerPlayer? Layer(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    private double Get(AnimatorKey name, AnimatorParameterType type) => Find(name, type)?.Value ?? 0;

    private AnimatorParameter? Find(AnimatorKey name, AnimatorParameterType type)
    {
        if (Parameters.Find(name.Hash) is { } parameter && parameter.Type == type)
            return parameter;

        Log.Warning($"The animator has no {type} parameter '{name}'.", this);
        return null;
    }

    private Pose BindClips()
    {
        var pose = new Pose(GameObject);
        foreach (var state in controller?.Layers.SelectMany(layer => layer.States) ?? [])
        {
            if (state.Clip is not null)
                pose.Bind(state.Clip);
        }

        return pose;
    }
}

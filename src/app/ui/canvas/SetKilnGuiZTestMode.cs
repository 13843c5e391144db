namespace Quillfen.App;

/// <summary>
/// On activation, gives graphics their own materials with a depth test: by default, over the 3D scene.
/// </summary>
public sealed class SetKilnGuiZTestMode : Scriptling
{
    public const string ZTestModePropertyName = Material.DepthTestName;

    [Header("Always = UI永远位于三维物体上方")]
    [Authored] private CompareFunction zTestMode = CompareFunction.Always;

    /// <summary>Inactive descendants too.</summary>
    [Authored] private bool includeChildren = true;

    [Authored] private bool autoDestroy = true;

    protected override void OnActivate()
    {
        List<Graphic> graphics = includeChildren
            ? GetComponentsInChildren<Graphic>(includeInactive: true)
            : GetComponents<Graphic>();
        foreach (Graphic graphic in graphics)
        {
            var material = new Material(graphic.MaterialForRendering);
            material.SetInt(ZTestModePropertyName, (int)zTestMode);
            graphic.Material = material;
        }

        if (autoDestroy)
            Destroy();
    }
}

/*
 * Checks that instantiating a loaded template redirects its references and event bindings to the
 * copy's own children. The Lamp switches its Bulb on through a binding invoked on its first frame,
 * so the two bulbs' active states show which object the binding reached.
 */
namespace Kiln.Tests;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void AnInstancesReferencesAndBindingsPointIntoTheCopy()
    {
        Content.Add("Templates/Lamp", """
            {
              "components": {
                "Lamp": { "bulb": "Bulb", "lit": [{ "target": "~/Bulb", "call": "SetActive", "arg": true }] }
              },
              "children": [{ "name": "Bulb", "active": false, "position": [0, 2, 0] }]
            }
            """);
        Lamp template = Resources.Load<Lamp>("Templates/Lamp")!;

        Lamp lamp = template.Instantiate(Vector3.UnitX, Quaternion.Identity);
        // OnFirstFrame runs in this step and invokes lit.
        Step();

        Assert.True(lamp.Bulb!.GameObject.ActiveInHierarchy);
        Assert.False(template.Bulb!.GameObject.ActiveSelf);
        // The copy's (1, 0, 0) plus the bulb's offset (0, 2, 0).
        Near.Equal(new Vector3(1, 2, 0), lamp.Bulb.Position);
    }

    private sealed class Lamp : Scriptling
    {
        [Authored] private KilnEvent lit = new();

        [Authored] public Transform? Bulb { get; private set; }

        protected override void OnFirstFrame() => lit.Invoke();
    }
}

namespace Quillfen.App.Tests;

/// <summary>A test with 1280x720 pixels, 100 to the inch, and frames of 1/64 s, which add up exactly.</summary>
public abstract class InputTest : EngineTest
{
    protected InputTest()
    {
        FrameRate = 64;
        Host.Display.Dpi = 100f;
    }

    /// <summary>What the watched events have raised, in order.</summary>
    protected List<string> Raised { get; } = [];

    /// <summary>Builds an object named "Input" with these components, and returns one of them.</summary>
    protected static T SpawnWith<T>(string components) where T : class
    {
        Spawn($$"""{ "name": "Input", "components": { {{components}} } }""");
        return At<T>("Input");
    }

    /// <summary>Puts a UI object on a canvas, as "Canvas/Panel". By default it covers the screen.</summary>
    protected void SpawnPanel(string components, string children = "")
    {
        Spawn($$"""
            {
              "name": "Canvas",
              "components": { "Canvas": {}, "EventSystem": {}, "CanvasGroup": {} },
              "children": [{ "name": "Panel", "components": { {{components}} }, "children": [{{children}}] }]
            }
            """);
        Step();
    }

    protected void Watch(KilnEvent source, string name) => source.Invoked += () => Raised.Add(name);

    /// <summary>Checks what has been raised since the last check.</summary>
    protected void AssertRaised(params string[] expected)
    {
        Assert.Equal(expected, Raised);
        Raised.Clear();
    }

    protected void TouchDown(float x, float y, int finger = 0)
    {
        Host.Input.BeginTouch(finger, new(x, y));
        Step();
    }

    protected void TouchMove(float x, float y, int finger = 0)
    {
        Host.Input.MoveTouch(finger, new(x, y));
        Step();
    }

    protected void TouchUp(int finger = 0)
    {
        Host.Input.EndTouch(finger);
        Step();
    }
}

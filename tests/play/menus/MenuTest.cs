namespace Quillfen.Play.Tests;

/// <summary>Works the shipped menus. Paths count from the scene's "Menu" canvas.</summary>
public abstract class MenuTest : LevelTest
{
    /// <summary>Longer than any change of page or scene.</summary>
    private const double SettlingTime = 1;

    protected MenuTest() => FrameRate = 20;

    protected static string Page => Assert.Single(Children("Menu"), page => page.ActiveSelf).Name;

    protected static string? Selected => EventSystem.Current?.Selected?.Transform.Path["Menu/".Length..];

    protected static string TextAt(string path) => At<Text>($"Menu/{path}").Content;

    protected static IEnumerable<GameObject> Children(string path)
    {
        Transform parent = At(path).Transform;
        return Enumerable.Range(0, parent.ChildCount).Select(index => parent.GetChild(index).GameObject);
    }

    /// <summary>Starts the game again, with what it has stored, and waits for the first page.</summary>
    protected void Start(string? scene = null)
    {
        Restart(goToScene: scene);
        Host.Input.ConnectPad();
        StepSeconds(SettlingTime);
    }

    /// <summary>Starts the game with the save of an earlier run.</summary>
    protected void StartWithProgress(int furthestLevel, int[] medals, string? scene = null)
    {
        Start();
        Resources.Load<SavableIntAsset>("Progress/furthest_level")!.Value = furthestLevel;
        foreach (int level in medals)
            Resources.Load<Medal>($"Progress/Medals/{level:00}")!.IsUnlocked = true;
        SaveFileStorage.Active.Save();
        Start(scene);
    }

    protected void Click(params string[] paths)
    {
        foreach (string path in paths)
        {
            ClickOn($"Menu/{path}");
            StepSeconds(SettlingTime);
        }
    }

    protected void Press(params KeyCode[] keys)
    {
        foreach (KeyCode key in keys)
        {
            TapKey(key);
            StepSeconds(SettlingTime);
        }
    }
}

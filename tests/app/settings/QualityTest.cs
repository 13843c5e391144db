namespace Quillfen.App.Tests;

/// <summary>A test of a game with four quality levels, which starts at the highest.</summary>
public abstract class QualityTest : EngineTest
{
    protected QualityTest()
    {
        Content.Add(QualitySettings.Path, """
            { "asset": "QualitySettings", "defaultLevel": 3,
              "levels": [{ "name": "Low" }, { "name": "Fair" }, { "name": "Good" }, { "name": "Best" }] }
            """);
        Restart();
    }

    protected IEnumerable<string> Messages => Logged.Select(entry => entry.Message);

    /// <summary>Changes the level and runs the frame in which listeners hear of it.</summary>
    protected void StepAtLevel(int level)
    {
        Quality.Level = level;
        Step();
    }
}

/*
 * Starts the game without a size on a 1024 x 600 display, waits until the scene's colour shows,
 * and then checks that the window lies on the display.
 */
namespace Quillfen.Desktop.Tests;

public sealed class SmallDisplayTests() : ProgramTest(1024, 600)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowLargerThanTheDisplayStartsSmallEnoughForItsFrame(bool withWindowManager)
    {
        WriteScenes(("Main", """{ "components": { "Camera": { "backgroundColor": "#204080" } } }"""));
        if (withWindowManager)
            StartWindowManager();
        var game = Start();
        game.WaitUntil(() => DisplayShows("#204080"));
        AssertOnDisplay(game);
    }
}

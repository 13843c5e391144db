/*
 * Makes the JSON reader fail and checks that the stack trace gives paths from "./" on, for the
 * library and the test alike, without the repository's own folder.
 */
namespace Quillfen.Desktop.Tests;

public sealed class StackTraceTests
{
    [Fact]
    public void StackTracesNameSourceFilesFromTheTopOfTheRepository()
    {
        var error = Record.Exception(() => Json.Overwrite("{ ,, }", new object()));

        string trace = Assert.IsType<DataException>(error).StackTrace!;
        Assert.DoesNotContain(Repository.Root, trace);
        Assert.Matches(@" in \./src[/\\]kiln[/\\]serialization[/\\].+\.cs:line \d+", trace);
        Assert.Matches(@" in \./tests[/\\]desktop[/\\]StackTraceTests\.cs:line \d+", trace);
    }
}

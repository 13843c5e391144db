/*
 * Tests the shaping of Arabic text for a renderer that draws from left to right: letters become
 * the presentation forms that join their neighbours, and each line is reversed except for the runs
 * that must still read forwards, such as numbers, Latin phrases, format items and tags. Expected
 * strings are therefore in drawn order, with the first letter typed at the right.
 */
using System.Text;

namespace Kiln.Tests;

public class RightToLeftTextTests
{
    // Letters as typed, and the isolated forms that they take when they stand alone.
    private const string Beh = "\u0628", Dal = "\u062F", Lam = "\u0644", Alef = "\u0627", Fatha = "\u064E";
    private const string B = "\uFE8F", D = "\uFEA9";

    /// <summary>
    /// Three Behs give final, middle and initial forms, last letter first. Dal joins only the
    /// letter before it, so the Beh after it starts anew, and Lam with Alef becomes one sign.
    /// </summary>
    [Theory]
    [InlineData(Beh + Beh + Beh, "\uFE90\uFE92\uFE91")]
    [InlineData(Beh + Dal + Beh, B + "\uFEAA\uFE91")]
    [InlineData(Lam + Alef, "\uFEFB")]
    [InlineData(Beh + Lam + Alef + Beh, B + "\uFEFC\uFE91")]
    [InlineData(Beh + Fatha + Beh, "\uFE90" + Fatha + "\uFE91")]
    [InlineData(Beh + "\u0621", "\uFE80" + B)]
    [InlineData(Beh + "\u0640" + Beh, "\uFE90\u0640\uFE91")]
    [InlineData("\u063A\u0641\u064A", "\uFEF2\uFED4\uFECF")]
    public void LettersTakeTheFormThatJoinsTheirNeighbours(string text, string expected) =>
        Assert.Equal(expected, Shape(text));

    /// <summary>
    /// Tags are closed and opened again where reversal or a line break would split their span, so
    /// each piece keeps its style.
    /// </summary>
    [Theory]
    [InlineData($"{Beh} {Dal}\n{Dal} {Beh}", $"{D} {B}\n{B} {D}")]
    [InlineData($"{Beh} -12.5% {Dal}", $"{D} -12.5% {B}")]
    [InlineData($"{Beh} 1 2", $"2 1 {B}")]
    [InlineData($"{Beh} Level 3 (hard) {Dal}!", $"!{D} Level 3 (hard) {B}")]
    [InlineData($"{Beh} (A) B", $"B (A) {B}")]
    [InlineData(Beh + " Level ({0}) " + Dal, D + " Level ({0}) " + B)]
    [InlineData($"{Beh} A (B < C) {Dal}", $"{D} A (B < C) {B}")]
    [InlineData($"({Beh}) \U0001F697", $"\U0001F697 ({B})")]
    [InlineData(Beh + " {0:00}/{1,3} {{" + Dal + "}}", "{{" + D + "}} {0:00}/{1,3} " + B)]
    [InlineData($"<color=#ff0000>{Beh} <b>12</b></color> {Dal}", $"{D} <color=#ff0000><b>12</b> {B}</color>")]
    [InlineData($"<i>{Beh}\n{Dal}</i> 1", $"<i>{B}</i>\n1 <i>{D}</i>")]
    [InlineData("", "")]
    public void LinesAreReversedAroundWhatMustStayIntact(string text, string expected) =>
        Assert.Equal(expected, Shape(text));

    [Fact]
    public void UnpreservedDigitsTurnArabicButFormatItemsAndTagsDoNot() =>
        Assert.Equal("<size=20>{0:00}</size> \u0661\u0669", Shape("19 <size=20>{0:00}</size>", preserveNumbers: false));

    private static string Shape(string text, bool preserveNumbers = true)
    {
        var output = new StringBuilder();
        RightToLeftText.Shape(text, output, preserveNumbers);
        return output.ToString();
    }
}

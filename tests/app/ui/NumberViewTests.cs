/*
 * Checks how number views turn a float into text, into a count of child objects or into a count of
 * shown transitions. Scenes are spawned from JSON, a value is written to a component, and the
 * result is read back, usually through Shown, which looks up the Text of the object named View.
 * Views bound to a NumberBehaviour are built by SpawnNumberView and follow that number instead of
 * being written to. Where updates matter, an IntBehaviour named Updates counts them, since
 * onTextUpdate adds one to it.
 */
namespace Quillfen.App.Tests;

public class NumberViewTests : LanguageTest
{
    /// <summary>
    /// Halves round to the even neighbour, so 12.5 gives 012 but 13.5 gives 014. The minus sign is
    /// not counted among the three default digits (-0.5 floored is -001), and a digitsCount of 0
    /// pads nothing. A floatPrecision of 0 leaves the value unrounded, and -0.01 loses its sign
    /// because it rounds to zero. A format that names a value beyond the one supplied is shown as
    /// it stands. Times are cut, not rounded: 119.5 seconds is 01:59.
    /// </summary>
    [Theory]
    [InlineData("DigitalDisplayer", "", 12.5f, "012")]
    [InlineData("DigitalDisplayer", "", 13.5f, "014")]
    [InlineData("DigitalDisplayer", """ "maxValue": 99 """, 150f, "099")]
    [InlineData("DigitalDisplayer", """ "floatToIntMethod": "Floor" """, -0.5f, "-001")]
    [InlineData("DigitalDisplayer", """ "floatToIntMethod": "Ceil", "digitsCount": 0 """, 1.1f, "2")]
    [InlineData("FloatNumberDisplayer", """ "floatPrecision": 2 """, 3.14159f, "3.14")]
    [InlineData("FloatNumberDisplayer", """ "floatPrecision": 0 """, 2.125f, "2.125")]
    [InlineData("FloatNumberDisplayer", "", -0.01f, "0.0")]
    [InlineData("FloatNumberDisplayer", "", -0.1f, "-0.1")]
    [InlineData("StringFormatNumberDisplayer", "", 2f, "Number = 2.0")]
    [InlineData("StringFormatNumberDisplayer", """ "format": "{0} of {1}" """, 2f, "{0} of {1}")]
    [InlineData("TimeDisplayer", "", 83.25f, "01'23\"250")]
    [InlineData("TimeDisplayer", """ "timeFormat": "[m]:[s]" """, 119.5f, "01:59")]
    public void ATextViewFormatsItsValue(string kind, string fields, float value, string expected)
    {
        // With two dollar signs only doubled braces are filled in, so single ones stay JSON. Empty
        // fields leave the displayer at its defaults.
        Spawn($$"""{ "name": "View", "components": { "Text": {}, "{{kind}}": { {{fields}} } } }""");
        At<NumberDisplayer>("View").Value = value;
        Assert.Equal(expected, Shown);
    }

    // A format comes from scene data or a translation, and may be of any length: its number is written on the heap
    // once it is too long for the stack.
    [Fact]
    public void AFormatOfAnyLengthShowsItsNumberWithoutAMinusSignAtZero()
    {
        // 4 << 20 is 4,194,304 characters, or 8 MiB as UTF-16, more than a thread's stack can be
        // expected to spare.
        const int Digits = 4 << 20;
        Spawn($$"""
            { "name": "View", "components": { "Text": {},
              "StringFormatNumberDisplayer": { "format": "{0:{{new string('0', Digits)}}}" } } }
            """);
        // With no decimals in the format, -0.25 rounds to zero, where .NET's own formatting would
        // keep the minus sign.
        At<NumberDisplayer>("View").Value = -0.25f;
        Assert.Equal(new string('0', Digits), Shown);
    }

    [Fact]
    public void ATweenCountsEvenlyAndANewOneReplacesItEvenWithoutATime()
    {
        var view = Spawn("""{ "name": "View", "components": { "Text": {}, "DigitalDisplayer": {} } }""")
            .GetComponent<DigitalDisplayer>()!;
        // Half of the one second brings the count from 0 to 50. The tween with no time then stops
        // the first one without writing its own target, so another second later the view still
        // shows 050, neither 100 nor 010.
        view.TweenValueTo(100f, 1f);
        StepSeconds(0.5);
        view.TweenValueTo(10f, 0f);
        StepSeconds(1);
        Assert.Equal("050", Shown);

        view.TweenValueTo(10f, 0.1f);
        StepSeconds(1);
        Assert.Equal((10f, "010"), (view.Value, Shown));
    }

    /// <summary>
    /// The last argument is the local x expected of an instance: 0 under a PrefabSpawner, but 5,
    /// the same number as the view's own x, when the instances go under a root.
    /// </summary>
    [Theory]
    [InlineData(""" "PrefabSpawner": { "prefab": "@Pip" }, "PrefabSpawnsNumberDisplayer": {} """, 0f)]
    [InlineData(""" "ObjectInstancesNumberDisplayer": { "prefab": "@Pip", "root": "." } """, 5f)]
    public void ACountOfInstancesKeepsTheOldestAndSurvivesOnesDestroyedFromOutside(string components, float localX)
    {
        Content.Add("Pip", """{ "name": "Pip" }""");
        var view = Spawn($$"""{ "name": "View", "position": [5, 0, 0], "components": { {{components}} } }""")
            .GetComponent<InstanceCountDisplayer>()!;
        // Three instances are made and the third is destroyed behind the view's back. Going down
        // to 1 and then up to 2.9, which counts as 2, must cope with the dead entry and still
        // leave the very first object in place.
        view.Value = 3f;
        GameObject first = view.Instances[0]!;
        view.Instances[2]!.DestroyNow();
        view.Value = 1f;
        view.Value = 2.9f;
        Step();
        Assert.Equal((2, first), (view.Transform.ChildCount, view.Instances[0]));
        Assert.Equal(localX, first.Transform.LocalPosition.X);

        // A negative value counts as zero and removes the remaining instances.
        view.Value = -1f;
        Step();
        Assert.Equal(0, view.Transform.ChildCount);
    }

    /// <summary>
    /// The value is rounded first and checked against 0 to 2 afterwards: 2.5 rounds to the even 2
    /// and passes silently, while 2.9 becomes 3, is held at 2 and warns. The warning quotes the
    /// value as it was written, before rounding.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 1, false)]
    [InlineData(2.5f, 2, false)]
    [InlineData(2.9f, 2, true)]
    [InlineData(-1f, 0, true)]
    public void ACountOfTransitionsIsRoundedAndWarnsOutsideItsRange(float value, int shown, bool warns)
    {
        TransitionManager[] stars =
            [Spawn<ScaleTransitionManager>(name: "A"), Spawn<ScaleTransitionManager>(name: "B")];
        var view = Spawn<ObjectTransitionsNumberDisplayer>("""{ "transitions": ["/A", "/B"] }""");
        // Both stars are brought in first, so that a lower value has to take some out again. This
        // write is inside the range and must add no warning, or the list compared below would be
        // too long.
        view.Value = 2f;
        view.Value = value;

        Assert.Equal([shown > 0, shown > 1], stars.Select(star => star.IsInOrTransitionIn));
        Assert.Equal(warns ? [$"Display value {value} out of display range: 0~2"] : [], Warnings);
    }

    /// <summary>
    /// The number is 3 between 2 and 10, so Progress is (3 - 2) / (10 - 2) = 0.125, shown as 13% by
    /// the format 0%. An empty format joins the chosen values with commas. With four values the
    /// last index is 3, so {4} fails to format and is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("{0}", "3")]
    [InlineData("{0}/{1} from {2}, {3:0%}", "3/10 from 2, 13%")]
    [InlineData("", "3, 10, 2, 0.125")]
    [InlineData("{4}", "{4}")]
    public void AViewOfOneNumberPutsTheChosenValuesInItsFormat(string format, string expected)
    {
        SpawnNumberView($$""" "valueTypes": ["Value", "Max", "Min", "Progress"], "defaultTextFormat": "{{format}}" """);
        Assert.Equal(expected, Shown);
    }

    [Fact]
    public void AViewOfOneNumberUpdatesOnlyWhenTheNumberItsLimitsOrTheLanguageChange()
    {
        AddText("Count", """{ "language": "English", "text": "{0} of {1}" }, ["French", "{0} sur {1}"]""");
        Spawn<IntBehaviour>("""{ "maxValue": 99 }""", "Updates");
        var view = SpawnNumberView("""
            "valueTypes": ["Value", "Max"], "textFormat": { "textAsset": "Count" },
            "onTextUpdate": { "target": "/Updates:IntBehaviour", "call": "Add", "arg": 1.0 }
            """);
        // Three frames pass but the counter stands at 1, from the first text alone: an unchanged
        // number must not raise onTextUpdate again.
        Step(3);
        Assert.Equal(("3 of 10", 1f), (Shown, At<IntBehaviour>("Updates").ValueAsFloat));

        view.NumberBehaviour!.MaxValueAsFloat = 20f;
        Step(3);
        Assert.Equal(("3 of 20", 2f), (Shown, At<IntBehaviour>("Updates").ValueAsFloat));

        // No frame is stepped from here on, so both a new language and the loss of the number have
        // to reach the text at once.
        Localization.CurrentLanguage = LocalizationLanguageTypes.French;
        Assert.Equal("3 sur 20", Shown);
        view.NumberBehaviour = null;
        Assert.Equal("", Shown);
    }

    [Fact]
    public void AViewUpdatesForANaNOnceAndStartsEmptyWithoutANumber()
    {
        Spawn<IntBehaviour>("""{ "maxValue": 99 }""", "Updates");
        Spawn("""
            {
              "name": "View",
              "components": {
                "Text": {}, "GenericTextDisplayer": {}, "FloatBehaviour": {},
                "NumberBehaviourTextDisplayer": {
                  "textDisplayer": ".", "onTextUpdate": { "target": "/Updates:IntBehaviour", "call": "Add", "arg": 1.0 }
                }
              }
            }
            """);
        // The first update happens even without a number, and shows an empty text.
        Assert.Equal(("", 1f), (Shown, At<IntBehaviour>("Updates").ValueAsFloat));

        var view = At<NumberBehaviourTextDisplayer>("View");
        view.NumberBehaviour = At<FloatBehaviour>("View");
        // NaN is not equal to itself, so a plain comparison with the last value would see a change
        // in each frame. The count goes from 1 to 2 for the new behaviour and to 3 for the NaN,
        // and three more frames must leave it there.
        view.NumberBehaviour.ValueAsFloat = float.NaN;
        Step(3);

        Assert.Equal(("NaN", 3f), (Shown, At<IntBehaviour>("Updates").ValueAsFloat));
    }

    [Fact]
    public void AFormatStillWorksAfterItIsShapedForArabic()
    {
        // In the stored text the placeholder comes after the word, yet the shown text starts with
        // 03, because right-to-left text is put in display order. The braces and the 00 inside
        // them have to come through that reordering intact.
        AddText("Count", """["Arabic", "مرحلة {0:00}"]""");
        Localization.CurrentLanguage = LocalizationLanguageTypes.Arabic;
        SpawnNumberView(""" "textFormat": { "textAsset": "Count" } """);
        Assert.StartsWith("03 ", Shown);
    }

    [Fact]
    public void AViewOfSeveralNumbersSkipsMissingOnesAndListensOnlyWhileEnabled()
    {
        var (a, b) = (Spawn<FloatBehaviour>(name: "A"), Spawn<FloatBehaviour>(name: "B"));
        Spawn("""{ "name": "View", "components": { "Text": {}, "GenericTextDisplayer": {} } }""");
        // The null between the two numbers leaves no gap or extra comma: the text is "0, 0.5".
        var view = Spawn<NumberBehavioursTextDisplayer>(
            """{ "numberBehaviours": ["/A", null, "/B"], "textDisplayer": "/View" }""");
        b.ValueAsFloat = 0.5f;
        view.Enabled = false;
        // Written while the view is disabled, the 1 must not show until enabling it refreshes the
        // text, which happens without a frame.
        a.ValueAsFloat = 1f;
        Assert.Equal("0, 0.5", Shown);

        view.Enabled = true;
        Assert.Equal("1, 0.5", Shown);
    }

    private static string Shown => At<Text>("View").Content;

    /// <summary>
    /// The number, the displayer and the view share one object, which is what the "." paths refer
    /// to. The caller's fields come last and can rely on the number being 3 in a range of 2 to 10.
    /// </summary>
    private static NumberBehaviourTextDisplayer SpawnNumberView(string fields) => Spawn($$"""
        {
          "name": "View",
          "components": {
            "Text": {},
            "GenericTextDisplayer": {},
            "IntBehaviour": { "minValue": 2, "maxValue": 10, "currentValue": 3 },
            "NumberBehaviourTextDisplayer": { "numberBehaviour": ".", "textDisplayer": ".", {{fields}} }
          }
        }
        """).GetComponent<NumberBehaviourTextDisplayer>()!;
}

/*
 * Checks how values are turned into keys and numbers in the save data: enumeration keys, records,
 * dates, digit arrays, packed ranges and values that grow with time. The storage calls come from
 * BasicDataTypeStorage through the static using and work on the active save data. Two objects with
 * the same key therefore see each other's values once these are stored.
 */
using static Quillfen.Persistence.BasicDataTypeStorage;

namespace Quillfen.Persistence.Tests;

public class KeyStorageTests : SaveTest
{
    [Fact]
    public void EnumerationKeysLeaveOutOnlyOurOwnNamespaces()
    {
        SetInt(SavableLevelExpNumberSync.NumberType.LevelExp, 1);
        SetInt(DayOfWeek.Monday, 2);
        // No member has the value 9, so the name part is empty and the key ends at the underscore.
        SetInt((SaveLocation)9, 3);

        Assert.Equal(1, GetInt("SavableLevelExpNumberSync+NumberType_LevelExp"));
        Assert.Equal(2, GetInt("System.DayOfWeek_Monday"));
        Assert.Equal(3, GetInt("SaveLocation_"));
    }

    [Fact]
    public void ARecordIsSetWhenNoTableHasTheKeyOrWhenItIsBeaten()
    {
        SetString("text", "x");

        // The first update counts although -5 is below 0, because no table has the key. Repeating
        // it beats nothing. "text" exists only as a string, so its int reads as 0: 0 does not beat
        // that, but 1 does.
        Assert.Equal(
            [true, false, false, true],
            [UpdateIntMax("new", -5), UpdateIntMax("new", -5), UpdateIntMax("text", 0), UpdateIntMax("text", 1)]);
    }

    [Fact]
    public void DatesCountFromTheReferenceAndZeroMeansNow()
    {
        Host.Clock.LocalOffset = TimeSpan.FromHours(14);
        SetDateTimeDay("second", new DateTime(2013, 1, 2, 18, 0, 0));
        SetDateTimeDay("first", DateTimeReference);

        // 18:00 on 2 January 2013 is day 1, and the time of day is dropped. The reference itself
        // is day 0, which reads as today: 11 years of 365 days, 2 leap days and 1 more make 4018.
        Assert.Equal((1, new DateTime(2013, 1, 2)), (GetInt("second"), GetDateTimeDay("second")));
        Assert.Equal((4018, new DateTime(2024, 1, 2)), (GetDateTimeDaysToRef("first"), GetDateTimeDay("first")));
        Assert.Equal(Clock.LocalNow, GetDateTimeWithFloatPrecision("absent"));
    }

    [Theory]
    [InlineData(int.MaxValue, 1.2e8f)]
    [InlineData(int.MinValue, float.NaN)]
    public void ANumberOutsideTheCalendarIsNoDate(int days, float hours)
    {
        // Ints and floats have separate tables, so both can use "k". 1.2e8 hours are 5 million
        // days, beyond the last year that DateTime can hold.
        SetInt("k", days);
        SetFloat("k", hours);

        Assert.Equal((Clock.LocalNow.Date, Clock.LocalNow), (GetDateTimeDay("k"), GetDateTimeWithFloatPrecision("k")));
    }

    [Fact]
    public void AnArrayIsStoredAsDigits()
    {
        var saver = new CappedIntArraySaver(2, 3, "k");
        // Index -1 is moved to 0, and below index 9 to 2 and value 9 to the cap of 2. With base 3
        // and the lowest digit first this gives 1 + 0 * 3 + 2 * 9 = 19.
        saver.SetValueAt(-1, 1);
        saver.SetValueAt(9, 9);
        saver.Save();
        var loaded = new CappedIntArraySaver(2, 3, "k");

        Assert.Equal(19, GetInt("k"));
        Assert.Equal([1, 0, 2], Enumerable.Range(0, 3).Select(loaded.GetValueAt));
    }

    /// <summary>
    /// The largest stored number is (maxValue + 1) to the power of size, less 1. 31 binary digits
    /// reach exactly int.MaxValue, while 32 of them or ten decimal digits go past it. A size of 0
    /// is refused too.
    /// </summary>
    [Theory]
    [InlineData(1, 31, true)]
    [InlineData(1, 32, false)]
    [InlineData(9, 10, false)]
    [InlineData(1, 0, false)]
    public void AnArrayThatCouldWrapIsRefused(int maxValue, int size, bool fits) =>
        Assert.Equal(fits, Record.Exception(() => new CappedIntArraySaver(maxValue, size, "k")) is null);

    [Fact]
    public void TheEncoderPacksRangesAndUnpacksThem()
    {
        var encoder = new MultiIntValuesEncoder();
        encoder.AddRangedInt(0, 1, 1);
        encoder.AddRangedInt(5, 7, 6);
        Assert.Equal(3, encoder.EncodeToSingleInt());

        // The first range is the lowest digit: 4 % 2 = 0 gives 0, and 4 / 2 = 2 gives 5 + 2 = 7.
        // An index past the last range gives -1. For 7 the second digit would be 3, which is held
        // at the top of its range.
        encoder.DecodeFromSingleInt(4);
        Assert.Equal((0, 7, -1), (encoder[0], encoder[1], encoder[2]));
        encoder.DecodeFromSingleInt(7);
        Assert.Equal((1, 7), (encoder[0], encoder[1]));
    }

    [Fact]
    public void TheEncoderReportsAProductThatWrapsToAPositiveNumber()
    {
        var encoder = new MultiIntValuesEncoder();
        encoder.AddRangedInt(1, 70_000, 1);
        encoder.AddRangedInt(1, 70_000, 1);
        // 70,000 * 70,000 is 4,900,000,000, which wraps to 605,032,704. A check for a negative
        // product would miss it.
        encoder.EncodeToSingleInt();

        ExpectError("max encoded int > int.Max");
    }

    [Fact]
    public void AnEncoderOfMoreCombinationsThanAnIntHoldsStillUnpacksWhatFits()
    {
        var encoder = new MultiIntValuesEncoder();
        encoder.AddRangedInt(1, 70_000, 1);
        encoder.AddRangedInt(1, 70_000, 1);

        encoder.DecodeFromSingleInt((70_000 * 3) + 4);
        Assert.Equal((5, 4), (encoder[0], encoder[1]));
    }

    [Fact]
    public void AHarvestKeepsTheProgressTowardTheNextUnit()
    {
        // Near the reference, where a float of hours is finer than a second.
        Host.Clock.UtcNow = DateTimeReference.AddHours(1);
        var energy = new TimeGeneratedValue(60f, "energy");
        energy.StartGenerating();
        Host.Clock.Advance(150);
        // Starting again must not reset the start time: 150 seconds at 60 per unit still give 2.5.
        energy.StartGenerating();

        Near.Equal(2.5f, energy.GeneratedValue);
        Near.Equal(0.5f, energy.ProgressToNextIntegerValue);
        energy.HarvestGeneratedValue(2f);
        Near.Equal(0.5f, energy.GeneratedValue);

        energy.StopGenerating();
        Assert.Equal(0f, energy.GeneratedValue);
    }
}

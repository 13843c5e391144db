/*
 * Checks the savable values: typed wrappers around one key, kept in memory, in the preferences or
 * in the save data. Writing goes through Value, which raises ValueChanged and stores or removes
 * the entry. Tests then make a second savable with the same key, often after Restart, to see what
 * was really stored. SavablesRoot hands out such savables as children and builds their keys.
 */
namespace Quillfen.Persistence.Tests;

public class SavableTests : SaveTest
{
    /// <summary>
    /// Taken from the enumeration, so a new location is tested without a change here.
    /// </summary>
    public static TheoryData<SaveLocation> Locations => [.. Enum.GetValues<SaveLocation>()];

    [Theory]
    [MemberData(nameof(Locations))]
    public void EveryKindStoresChangesAndDeletesItsDefault(SaveLocation location)
    {
        // The second value is often the type's own zero, such as 0 or false. It must still count
        // as saved, because it differs from the savable's default.
        Exercise(new SavableInt("k", 5, location), 5, 0);
        Exercise(new SavableFloat("k", 0.5f, location), 0.5f, -2f);
        Exercise(new SavableBool("k", true, location), true, false);
        Exercise(new SavableString("k", "a", location), "a", "");
        Exercise(new SavableEnum<DayOfWeek>("k", DayOfWeek.Friday, location), DayOfWeek.Friday, DayOfWeek.Monday);
        Exercise(new SavableJsonObject<Note>("k", location), null, new Note());

        static void Exercise<T>(Savable<T> savable, T initial, T other)
        {
            List<T> oldValues = [];
            savable.ValueChanged += (_, old) => oldValues.Add(old);

            savable.Value = initial;
            savable.Value = other;
            savable.Value = other;
            Assert.Equal((other, true), (savable.Value, savable.HasBeenSaved));

            savable.Value = initial;
            Assert.False(savable.HasBeenSaved);
            savable.Delete();
            // Setting the default at first and repeating a value raise nothing. The last entry
            // comes from Delete, which raises the event although the value was already back at its
            // default.
            Assert.Equal([initial, other, initial], oldValues);
        }
    }

    [Theory]
    [InlineData(SaveLocation.Runtime, false)]
    [InlineData(SaveLocation.PrefStore, true)]
    [InlineData(SaveLocation.SaveData, true)]
    public void IntsAndBoolsShareKeysAndOutliveTheRunExceptInMemory(SaveLocation location, bool expected)
    {
        new SavableInt("k", 0, location).Value = 2;
        // The object is changed in place and never assigned again, so saving has to pick up the
        // change from the object itself.
        new SavableJsonObject<Note>("n", location).ValueNotNull.Count = 2;
        // The int 2 reads as true where both kinds share a table. In memory they are kept apart.
        Assert.Equal(expected, new SavableBool("k", false, location).Value);

        Active.Save();
        Restart();

        Assert.Equal(expected, new SavableInt("k", 0, location) == 2);
        Assert.Equal(expected, new SavableJsonObject<Note>("n", location).Value?.Count == 2);
    }

    [Fact]
    public void OnlyASavableWithoutDataOfItsOwnFollowsTheActiveSlot()
    {
        var following = new SavableInt("k") { Value = 4 };
        // Active.Data is taken here, before the switch, so this savable stays with the first
        // slot's data.
        var bound = new SavableInt("k", 0, Active.Data);
        Active.ActiveSlotName = "other";

        Assert.Equal((0, 4), (following.Value, bound.Value));
    }

    [Fact]
    public void APreferenceObjectIsWrittenAtPauseEvenAfterASceneChangeAndABadOneIsRepaired()
    {
        RestartWithScenes(("Home", ""));
        PrefStore.SetString("n", "{");
        new SavableJsonObject<Note>("n", SaveLocation.PrefStore).ValueNotNull.Count = 1;
        ExpectWarning("cannot be read");
        Scenes.Load("Home");
        Step();
        // The change is only in memory so far, and the scene change must neither write nor lose
        // it. The pause then replaces the bad text.
        Assert.Equal("{", PrefStore.GetString("n"));

        Engine.SetPaused(true);
        Assert.Equal("""{"count":1}""", PrefStore.GetString("n"));
    }

    [Fact]
    public void ARootKeysItsChildrenByKindAndKeepsThemUntilItsDataChanges()
    {
        var root = new SavablesRoot("root");
        SavableInt child = root.GetChildInt("x", 1);
        child.Value = 2;
        root.GetChildBool("x").Value = true;
        root.GetChildFloat("x").Value = 3f;
        root.GetChildString("x").Value = "4";
        root.GetChildJsonObject<Note>("x").Value = new Note();

        SaveData data = Active.Data;
        // The child is already there, so the same object comes back and the new default of 9 is
        // ignored.
        Assert.Same(child, root.GetChildInt("x", 9));
        // Ints and bools share a table, so without the kind letter both children named "x" would
        // overwrite each other.
        Assert.Equal((2, 1, 3f), (data.GetInt("root_i_x"), data.GetInt("root_b_x"), data.GetFloat("root_f_x")));
        Assert.True(data.HasString("root_s_x") && data.HasJsonObject("root_j_x"));

        // New data drops the children, and the next request makes one with its own default.
        root.Data = new SaveData();
        Assert.Equal(9, root.GetChildInt("x", 9).Value);
    }
}

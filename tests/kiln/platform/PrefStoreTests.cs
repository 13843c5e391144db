namespace Kiln.Tests;

public class PrefStoreTests : EngineTest
{
    private static string FilePath => Path.Combine(Application.DataFolder, PrefStore.FileName);

    [Fact]
    public void ValuesOutliveTheRunAndKeepTheirKind()
    {
        PrefStore.SetInt("int", -3);
        PrefStore.SetFloat("float", 0.1f);
        PrefStore.SetFloat("nan", float.NaN);
        PrefStore.SetString("text", "\"停车\"\n");
        PrefStore.SetInt("gone", 1);
        PrefStore.DeleteKey("gone");
        Restart();

        Assert.Equal(-3, PrefStore.GetInt("int"));
        Assert.Equal(0.1f, PrefStore.GetFloat("float"));
        Assert.Equal(float.NaN, PrefStore.GetFloat("nan"));
        Assert.Equal("\"停车\"\n", PrefStore.GetString("text"));
        Assert.Equal(7, PrefStore.GetInt("float", 7));
        Assert.False(PrefStore.HasKey("gone"));
    }

    [Fact]
    public void WhatPauseAndQuitHooksWriteIsFlushed()
    {
        new GameObject().AddComponent<LateWriter>();

        Engine.SetPaused(true);
        Assert.Contains("paused", File.ReadAllText(FilePath));

        Restart();
        Assert.True(PrefStore.HasKey("quit"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"a":1""")]
    [InlineData("""{"ints":{"a":1,"b":"x"}}""")]
    [InlineData("[]")]
    public void ADamagedFileIsKeptAsideOnce(string text)
    {
        Engine.Dispose();
        Directory.CreateDirectory(Host.Platform.DataFolder);
        File.WriteAllText(Path.Combine(Host.Platform.DataFolder, PrefStore.FileName), text);
        Restart();

        Assert.False(PrefStore.HasKey("a"));
        ExpectWarning("damaged");
        Restart();

        Assert.False(PrefStore.HasKey("a"));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Application.DataFolder, "*.bak*"))));
    }

    [Fact]
    public void AFailedFlushSaysSoAndIsTriedAgain()
    {
        PrefStore.SetInt("a", 1);
        Directory.CreateDirectory(FilePath + ".tmp");
        Assert.False(PrefStore.Flush());

        Directory.Delete(FilePath + ".tmp");
        Restart();
        Assert.Equal(1, PrefStore.GetInt("a"));
    }

    private sealed class LateWriter : Scriptling
    {
        protected override void OnApplicationPause(bool isPaused) => PrefStore.SetInt("paused", 1);

        protected override void OnApplicationQuit() => PrefStore.SetInt("quit", 1);
    }
}

namespace Quillfen.Persistence.Tests;

/// <summary>A kind of level for the tests, numbered by the end of its name.</summary>
public sealed class StageInfo : GameLevelInfoBase
{
    public override int WorldNumber => 1;

    public override int LevelNumber => int.Parse(Name[^2..]);

    public override bool IsUnlocked => true;

    public override bool IsCompleted
    {
        get => Saver.GetChildBool("completed");
        set => Saver.GetChildBool("completed").Value = value;
    }
}

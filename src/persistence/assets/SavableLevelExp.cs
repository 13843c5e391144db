namespace Quillfen.Persistence;

/// <summary>Persistent total experience, read as a level and the experience gathered within it.</summary>
[AssetMenu("Quillfen/Savable Asset/Level Exp", "lv_exp")]
public class SavableLevelExp : SavableIntAsset
{
    /// <summary>The experience that it takes to complete each level.</summary>
    [Authored] public List<int> ExpByLevels { get; set; } = [100];

    /// <summary>A write is raised to 0.</summary>
    public int ExpTotal
    {
        get => Value;
        set => Value = Math.Max(0, value);
    }

    public int ExpTotalMax => StartOfLevel(LevelIndexMax);

    /// <summary>How many levels are complete. A write moves to the start of that level.</summary>
    public int LevelIndex
    {
        get
        {
            int remaining = ExpTotal;
            int level = 0;
            while (level < LevelIndexMax && remaining >= ExpByLevels[level])
                remaining -= ExpByLevels[level++];

            return level;
        }
        set => ExpTotal = StartOfLevel(Maths.Clamp(value, 0, LevelIndexMax));
    }

    public int LevelIndexMax => ExpByLevels.Count;

    /// <summary>The level as players count it, from 1.</summary>
    public int LevelNumber
    {
        get => LevelIndex + 1;
        set => LevelIndex = value - 1;
    }

    public int LevelNumberMax => LevelIndexMax + 1;

    /// <summary>0 once every level is complete. Writing more than the level needs carries into later ones.</summary>
    public int LevelExp
    {
        get => LevelIndex < LevelIndexMax ? ExpTotal - StartOfLevel(LevelIndex) : 0;
        set
        {
            // Drops to the start of the level first.
            LevelIndex = LevelIndex;
            ExpTotal += value;
        }
    }

    /// <summary>What the current level needs; past the end, what the last one did; 1 without levels.</summary>
    public int LevelExpMax => LevelIndexMax == 0 ? 1 : ExpByLevels[Math.Min(LevelIndex, LevelIndexMax - 1)];

    [ContextCommand("Level ++")]
    public void LevelUp() => LevelIndex++;

    [ContextCommand("Level --")]
    public void LevelDown() => LevelIndex--;

    private int StartOfLevel(int levelIndex)
    {
        int sum = 0;
        for (int i = 0; i < levelIndex; i++)
            sum += ExpByLevels[i];

        return sum;
    }
}

namespace Quillfen.Play.Tests;

public class FirstLevelTests : LevelTest
{
    [Theory]
    [InlineData(Device.Pad)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    public void EachDeviceAloneTurnsReversesAndParks(Device device)
    {
        Play("Level01", device).ForwardTurnTo(45).Reverse((-2, -4), (-2, -10)).Forward((-2, -4), (0, 2), (0, 12.75f));

        AssertWinsWithoutACrash();
    }
}

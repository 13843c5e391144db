namespace Quillfen.Play.Tests;

/// <summary>
/// The named controls feed the car and the menus, and the players' actions feed whatever reads a player. Where both
/// name an action, a key or a pad must mean the same to either.
/// </summary>
public sealed class InputBindingTests() : EngineTest(shippedContent: true)
{
    [Fact]
    public void ThePlayersActionsAreBoundAsTheNamedControlsOfTheSameName()
    {
        var named = Resources.Load<InputSettings>(InputSettings.ResourceName)!;
        var players = Resources.Load<VantorSettings>(VantorSettings.ResourceName)!;

        Assert.Equal(
            ["Horizontal", "Vertical", "Submit", "Cancel"],
            [.. players.Axes.Select(axis => axis.Name), .. players.Buttons.Select(button => button.Name)]);
        foreach (AxisBinding axis in players.Axes)
            Assert.Equal(Json.Write(named.Axes.Single(other => other.Name == axis.Name)), Json.Write(axis));
        foreach (ButtonBinding button in players.Buttons)
            Assert.Equal(Json.Write(named.Buttons.Single(other => other.Name == button.Name)), Json.Write(button));
    }
}

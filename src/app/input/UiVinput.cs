namespace Quillfen.App;

/// <summary>As an input module's override, makes the UI move and submit by one player's virtual input.</summary>
public sealed class UiVinput : InputAdapter
{
    [Authored] private int playerId;

    public override float GetAxisRaw(string axisName) => Vinput.GetAxis(playerId, axisName);

    public override bool GetButtonDown(string buttonName) => Vinput.GetButtonDown(playerId, buttonName);
}

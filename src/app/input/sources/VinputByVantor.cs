/*
 * Feeds a virtual input from a Vantor player, frame by frame. The first frame looks up the player
 * and, if asked to, swaps the authored name lists for the actions that Vantor defines. OnFrame
 * then walks both lists, reads each name's state from the player and writes it to Vinput under the
 * same id.
 */
namespace Quillfen.App;

/// <summary>Copies one <see cref="Vantor"/> player's actions to the virtual input of the same id and names.</summary>
public sealed class VinputByVantor : Scriptling
{
    [Authored] private int playerId;

    /// <summary>Replaces both lists with all the actions there are, at the first frame.</summary>
    [Authored] private bool autoGetActionNames;

    [Authored] private List<string> buttonNames = [];
    [Authored] private List<string> axisNames = [];
    [Authored] private bool overrideValue;
    [Authored] private bool logInfo;

    private VantorPlayer? player;

    protected override void OnFirstFrame()
    {
        // The player is looked up only here, so if Vantor is not ready by now, player stays null
        // and OnFrame copies nothing.
        if (Vantor.IsReady)
            player = Vantor.GetPlayer(playerId);
        if (!autoGetActionNames)
            return;

        buttonNames = NamesOf(VantorActionKind.Button);
        axisNames = NamesOf(VantorActionKind.Axis);
        if (logInfo)
        {
            Log.Info($"{buttonNames.Count} buttons auto get from Vantor actions: {string.Join(", ", buttonNames)}");
            Log.Info($"{axisNames.Count} axes auto get from Vantor actions: {string.Join(", ", axisNames)}");
        }
    }

    protected override void OnFrame()
    {
        if (player is null)
            return;

        // States are written each frame, changed or not, so a release is passed on just as a press
        // is.
        foreach (string buttonName in buttonNames)
            Vinput.SetButton(playerId, buttonName, player.GetButton(buttonName), overrideValue);
        foreach (string axisName in axisNames)
            Vinput.SetAxis(playerId, axisName, player.GetAxis(axisName), overrideValue);
    }

    private static List<string> NamesOf(VantorActionKind kind) =>
        [.. Vantor.Actions.Where(action => action.Kind == kind).Select(action => action.Name)];
}

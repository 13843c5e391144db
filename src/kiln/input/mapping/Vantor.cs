namespace Kiln;

/// <summary>
/// Input by player: each reads the named actions of <see cref="VantorSettings"/> from devices of their own. Player 0
/// has the keyboard and mouse. A new pad goes to the first of the players with the fewest, and stays with them.
/// </summary>
public static class Vantor
{
    private static readonly PerRun<VantorSettings?> Settings =
        new(() => Resources.Load<VantorSettings>(VantorSettings.ResourceName));

    private static readonly PerRun<VantorPlayer[]> AllPlayers = new(MakePlayers);
    private static readonly PerRun<VantorAction[]> AllActions = new(ListActions);

    /// <summary>False in a project without the settings asset, which has neither players nor actions.</summary>
    public static bool IsReady => Settings.Value is not null;

    /// <summary>The axes, then the buttons, each in the order of the settings.</summary>
    public static IReadOnlyList<VantorAction> Actions => AllActions.Value;

    /// <summary>Null when there is no such player. Ids count from 0.</summary>
    public static VantorPlayer? GetPlayer(int id) =>
        id >= 0 && id < AllPlayers.Value.Length ? AllPlayers.Value[id] : null;

    internal static void Advance(DeviceState devices, float deltaTime)
    {
        foreach (VantorPlayer player in AllPlayers.Value)
            player.Devices.Follow(devices);
        foreach (Pad pad in devices.Pads)
            HandOut(pad);
        foreach (VantorPlayer player in AllPlayers.Value)
            player.Advance(deltaTime);
    }

    private static void HandOut(Pad pad)
    {
        List<Pad>? fewest = null;
        foreach (VantorPlayer player in AllPlayers.Value)
        {
            List<Pad> pads = player.Devices.Pads;
            if (pads.Contains(pad))
                return;
            if (fewest is null || pads.Count < fewest.Count)
                fewest = pads;
        }

        fewest?.Add(pad);
    }

    private static VantorPlayer[] MakePlayers() => Settings.Value is { PlayerCount: > 0 } settings
        ? [.. Enumerable.Range(0, settings.PlayerCount).Select(id => new VantorPlayer(id, settings))]
        : [];

    private static VantorAction[] ListActions() => Settings.Value is not { } settings ? [] :
    [
        .. settings.Axes.Select(axis => new VantorAction(axis.Name, VantorActionKind.Axis)),
        .. settings.Buttons.Select(button => new VantorAction(button.Name, VantorActionKind.Button)),
    ];
}

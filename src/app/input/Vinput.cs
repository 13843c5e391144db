namespace Quillfen.App;

/// <summary>
/// Virtual buttons and axes, by player and exact name, through which sources and consumers of input meet without
/// knowing each other. The first write of a frame replaces a value, and later ones merge with it unless they override.
/// A value stays until it is written again or a single-mode scene load clears it.
/// </summary>
/// <remarks>Player ids count from 0. The forms without one mean player 0.</remarks>
public static class Vinput
{
    private static readonly PerRun<List<InputData>> PlayerInputDatas = new(() =>
    {
        Scenes.SceneLoaded += HandleSceneLoaded;
        return [new()];
    });

    /// <summary>Whether any button of any player reads as down. This looks at every button.</summary>
    public static bool AnyButtonDown => PlayerInputDatas.Value.Exists(static player => player.AnyButtonDown);

    public static float GetAxis(string axisName) => GetAxis(0, axisName);

    public static float GetAxis(int playerId, string axisName) =>
        GetPlayerInputData(playerId).GetVinputAxis(axisName).AxisValue;

    public static Vector2 GetAxis2D(string xAxisName, string yAxisName, bool clampLength1) =>
        GetAxis2D(0, xAxisName, yAxisName, clampLength1);

    public static Vector2 GetAxis2D(int playerId, string xAxisName, string yAxisName, bool clampLength1)
    {
        var axes = new Vector2(GetAxis(playerId, xAxisName), GetAxis(playerId, yAxisName));
        return clampLength1 && axes.Length() > 1f ? axes.Normalized : axes;
    }

    public static bool GetButton(string buttonName) => GetButton(0, buttonName);

    public static bool GetButton(int playerId, string buttonName) =>
        GetPlayerInputData(playerId).GetVinputButton(buttonName).Button;

    public static bool GetButtonDown(string buttonName) => GetButtonDown(0, buttonName);

    /// <inheritdoc cref="VinputButton.ButtonDown"/>
    public static bool GetButtonDown(int playerId, string buttonName) =>
        GetPlayerInputData(playerId).GetVinputButton(buttonName).ButtonDown;

    public static bool GetButtonUp(string buttonName) => GetButtonUp(0, buttonName);

    /// <inheritdoc cref="VinputButton.ButtonUp"/>
    public static bool GetButtonUp(int playerId, string buttonName) =>
        GetPlayerInputData(playerId).GetVinputButton(buttonName).ButtonUp;

    public static void SetAxis(string axisName, float axisValue, bool overrideValue) =>
        SetAxis(0, axisName, axisValue, overrideValue);

    /// <summary>The writes of one frame add up, unclamped.</summary>
    public static void SetAxis(int playerId, string axisName, float axisValue, bool overrideValue)
    {
        VinputAxis axis = GetPlayerInputData(playerId).GetVinputAxis(axisName);
        axis.AxisValue = !overrideValue && axis.HasBeenSetInThisFrame ? axis.AxisValue + axisValue : axisValue;
    }

    public static void SetButton(string buttonName, bool button, bool overrideValue) =>
        SetButton(0, buttonName, button, overrideValue);

    /// <summary>The button is held when any write of the frame says so.</summary>
    public static void SetButton(int playerId, string buttonName, bool button, bool overrideValue)
    {
        VinputButton cell = GetPlayerInputData(playerId).GetVinputButton(buttonName);
        cell.Button = button || (!overrideValue && cell.HasBeenSetThisFrame && cell.Button);
    }

    private static InputData GetPlayerInputData(int playerId)
    {
        List<InputData> players = PlayerInputDatas.Value;
        while (playerId >= players.Count)
            players.Add(new());
        return players[playerId];
    }

    private static void ResetAllInputValues()
    {
        foreach (InputData player in PlayerInputDatas.Value)
            player.ResetAllInputValues();
    }

    private static void HandleSceneLoaded(Scene scene, SceneLoadMode loadSceneMode)
    {
        if (loadSceneMode == SceneLoadMode.Single)
            ResetAllInputValues();
    }

    private sealed class InputData
    {
        private readonly Dictionary<string, VinputAxis> axisDictionary = [];
        private readonly Dictionary<string, VinputButton> buttonDictionary = [];

        public bool AnyButtonDown
        {
            get
            {
                foreach (VinputButton button in buttonDictionary.Values)
                {
                    if (button.ButtonDown)
                        return true;
                }

                return false;
            }
        }

        public VinputAxis GetVinputAxis(string axisName) => GetOrCreate(axisDictionary, axisName);

        public VinputButton GetVinputButton(string buttonName) => GetOrCreate(buttonDictionary, buttonName);

        public void ResetAllInputValues()
        {
            foreach (VinputAxis axis in axisDictionary.Values)
                axis.AxisValue = 0f;
            foreach (VinputButton button in buttonDictionary.Values)
                button.Button = false;
        }

        private static T GetOrCreate<T>(Dictionary<string, T> cells, string name) where T : new() =>
            cells.TryGetValue(name, out T? cell) ? cell : cells[name] = new();
    }
}

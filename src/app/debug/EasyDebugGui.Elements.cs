namespace Quillfen.App;

// What a panel is drawn with. Each element goes to the right of the one before, until NewLine.
public abstract partial class EasyDebugGui
{
    protected void Label(string text) => Label(text, labelWidth);

    protected void Label(string text, float width) => Gui.Label(TakeSpace(width), text);

    protected void Label(float width, string format, params object?[] args) =>
        Label(NumberFormats.Apply(format, args), width);

    protected void LabelFormat(string format, params object?[] args) => Label(labelWidth, format, args);

    /// <summary>Returns the text as edited.</summary>
    protected string TextField(string text) => TextField(text, labelWidth);

    /// <inheritdoc cref="TextField(string)"/>
    protected string TextField(string text, float width) => Gui.TextField(TakeSpace(width), text);

    /// <inheritdoc cref="Button(string, float)"/>
    protected bool Button(string label) => Button(label, buttonWidth);

    /// <summary>Leaves a button's width free. The focus passes over it.</summary>
    protected void EmptyButtonSpace() => TakeSpace(buttonWidth);

    protected void DrawIntField(string label, int currentValue) => Label($"{label}: {currentValue}");

    protected void DrawFloatField(string label, float currentValue) => Label($"{label}: {currentValue}");

    /// <summary>Draws the field with "+" and "-" buttons, and returns the value as they have changed it.</summary>
    protected int DrawIntFieldAdjuster(string label, int currentValue, int step)
    {
        DrawIntField(label, currentValue);
        return currentValue + step * DrawPlusAndMinus();
    }

    /// <inheritdoc cref="DrawIntFieldAdjuster"/>
    protected float DrawFloatFieldAdjuster(string label, float currentValue, float step)
    {
        DrawFloatField(label, currentValue);
        return currentValue + step * DrawPlusAndMinus();
    }

    protected void DrawBehaviorEnabler(string label, Scriptling behaviour)
    {
        Label(label);
        if (Button(behaviour.Enabled ? "Disable" : "Enable"))
            behaviour.Enabled = !behaviour.Enabled;
    }

    protected void DrawSavableBoolSwitch(string label, SavableBool savableBool)
    {
        Label(label);
        if (Button(savableBool.Value ? "TRUE" : "FALSE"))
            savableBool.Value = !savableBool.Value;
    }

    /// <summary>Draws a whole row of choices, whose index is kept under a key of the active save file.</summary>
    protected void DrawPrefsDataSetting(string title, string key, params string[] buttonLabels)
    {
        Label($"{title}: {buttonLabels.ElementAtOrDefault(BasicDataTypeStorage.GetInt(key)) ?? "INVALID"}");
        for (int i = 0; i < buttonLabels.Length; i++)
        {
            if (Button(buttonLabels[i]))
                BasicDataTypeStorage.SetInt(key, i);
        }

        NewLine();
    }

    /// <inheritdoc cref="DrawPrefsDataSetting(string, string, string[])"/>
    protected void DrawPrefsDataSetting(string title, Enum key, params string[] buttonLabels) =>
        DrawPrefsDataSetting(title, BasicDataTypeStorage.ConvertEnumToStringIdentifier(key), buttonLabels);

    private int DrawPlusAndMinus() => (Button("+") ? 1 : 0) - (Button("-") ? 1 : 0);
}

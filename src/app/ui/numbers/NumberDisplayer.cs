namespace Quillfen.App;

/// <summary>Shows a number that it is given, usually by an event of a number component.</summary>
public abstract class NumberDisplayer : Scriptling
{
    /// <summary>Every write displays, even of the same value. Nothing is displayed before the first.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            Display(value);
        }
    }

    /// <summary>Reads truncated toward zero.</summary>
    public int ValueAsInt { get => (int)Value; set => Value = value; }

    protected abstract void Display(float value);
}

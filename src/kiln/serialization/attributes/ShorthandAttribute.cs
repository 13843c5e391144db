namespace Kiln;

/// <summary>
/// Marks a static one-argument factory that lets data write the type as a text, number, flag or list in place of an
/// object, such as a colour as "#ff8800". The factory refuses bad input with a <see cref="FormatException"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShorthandAttribute : Attribute;

using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>The one test for "null or destroyed". It also works through interfaces and type parameters.</summary>
public static class Presence
{
    public static bool IsMissing([NotNullWhen(false)] this object? value) =>
        value is null or KilnObject { IsDestroyed: true };

    public static bool IsMissing([NotNullWhen(false)] this KilnObject? value) => value is null || value.IsDestroyed;

    public static bool IsPresent([NotNullWhen(true)] this object? value) => !value.IsMissing();

    public static bool IsPresent([NotNullWhen(true)] this KilnObject? value) => !value.IsMissing();

    /// <summary>Null in place of a destroyed object, so that <c>?.</c> and <c>??</c> can be used.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.IsMissing() ? null : value;
}

using System.CodeDom.Compiler;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Quillfen.Play.Tests;

/// <summary>
/// A run must not see what an earlier one left behind, so changing statics belong in a PerRun. Kiln excuses the few
/// that no run can tell apart, such as caches of what types say, and says why.
/// </summary>
public sealed class StaticStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type Excuse = typeof(PerRun<>).Assembly.GetType("Kiln.SpansRunsAttribute", true)!;

    [Theory]
    [InlineData("Kiln")]
    [InlineData("Quillfen.Foundation")]
    [InlineData("Quillfen.Persistence")]
    [InlineData("Quillfen.Flow")]
    [InlineData("Quillfen.World")]
    [InlineData("Quillfen.App")]
    [InlineData("Quillfen.Game")]
    public void NoLayerKeepsAStaticThatCanChange(string layer)
    {
        string[] found = [.. Assembly.Load(layer).GetTypes().SelectMany(MutableStatics)];

        Assert.True(found.Length == 0, $"These belong in a PerRun: {string.Join(", ", found)}");
    }

    [Fact]
    public void TheSearchFindsEveryWayOfKeepingOneButHearsAnExcuse()
    {
        Assert.Equal(
            ["Sinner.Changed", "Sinner.Count", "Sinner.Holder", "Sinner.Names"],
            MutableStatics(typeof(Sinner)).Order());

        // The log keeps the lines that wait for a run, and says so.
        Assert.Contains(typeof(Log).GetFields(Declared | BindingFlags.Static), field => field.IsDefined(Excuse));
        Assert.Empty(MutableStatics(typeof(Log)));
    }

    private static IEnumerable<string> MutableStatics(Type type) =>
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral && !IsCompilerMade(type) && !field.IsDefined(Excuse) && !IsFixed(field, [])
        select $"{type.Name}.{field.Name}";

    private static bool IsCompilerMade(Type? type) =>
        type is not null
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(GeneratedCodeAttribute))
            || IsCompilerMade(type.DeclaringType));

    // A captured constructor parameter cannot be declared read-only.
    private static bool IsFixed(FieldInfo field, HashSet<Type> seen) =>
        (field.IsInitOnly || field.Name.EndsWith(">P", StringComparison.Ordinal))
        && IsFixed(field.FieldType, seen);

    // Arrays pass for the look-up tables that they are used as, and interfaces for read-only views.
    private static bool IsFixed(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type) || type.IsPrimitive || type.IsInterface || type.IsGenericParameter)
            return true;
        if (type == typeof(string) || type.IsAssignableTo(typeof(Delegate)) || type.Name == typeof(PerRun<>).Name)
            return true;
        if (type.IsAssignableTo(typeof(Encoding)))
            return true;
        if (type.GetElementType() is { } element)
            return IsFixed(element, seen);

        // A struct in a read-only field cannot change, though what it refers to may.
        return (type.BaseType is null || IsFixed(type.BaseType, seen))
            && type.GetFields(Declared | BindingFlags.Instance)
                .All(field => type.IsValueType ? IsFixed(field.FieldType, seen) : IsFixed(field, seen));
    }

    private static class Sinner
    {
        public static readonly PerRun<List<string>> Forgiven = new();
        public static readonly List<string> Names = [];
        public static readonly StrongBox<int> Holder = new();
        public static int Count = 1;

        public static event Action Changed = () => { };
    }
}

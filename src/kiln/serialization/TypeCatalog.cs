/*
 * Scans assemblies by reflection and answers lookups from the results. An assembly's Index files
 * its concrete KilnObject classes by name and gathers its marked static methods as it is
 * constructed, and the static dictionary shares it between catalogs. A catalog holds just the
 * indexes of its own assemblies, which Find, Importers and StartupHooks go through in order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kiln;

/// <summary>The classes that data may name, and the static methods that the engine finds by their marks.</summary>
internal sealed class TypeCatalog(IEnumerable<Assembly> assemblies)
{
    [SpansRuns("Facts about types, the same in every run, and gathered ahead by Engine.Prepare.")]
    private static readonly ConcurrentDictionary<Assembly, Index> Indexes = [];

    /// <summary>
    /// The assembly of this class comes first, and Distinct drops a second mention of it. As the
    /// sort in Find is stable, its classes win over equally nested ones of the same name elsewhere.
    /// </summary>
    private readonly Index[] indexes =
    [
        .. assemblies.Prepend(typeof(TypeCatalog).Assembly).Distinct()
            .Select(assembly => Indexes.GetOrAdd(assembly, static assembly => new Index(assembly))),
    ];

    public IEnumerable<(string Extension, MethodInfo Method)> Importers => indexes.SelectMany(index => index.Importers);

    /// <summary>A class's name in data: without its namespace or outer class.</summary>
    public static string NameOf(Type type) => type.Name.Split('`')[0];

    public static bool IsOrDerivesFrom(Type type, string name) =>
        NameOf(type) == name || (type.BaseType is { } baseType && IsOrDerivesFrom(baseType, name));

    /// <summary>
    /// The concrete class of that name. Nested classes that share a name are told apart as "Outer.Inner".
    /// </summary>
    public Type? Find(string name, Type kind) =>
        indexes.SelectMany(index => index.Classes[name])
            .OrderBy(type => type.IsNested).FirstOrDefault(kind.IsAssignableFrom);

    public IEnumerable<Action> StartupHooks(StartupMoment moment) =>
        indexes.SelectMany(index => index.StartupHooks).Where(hook => hook.Moment == moment).Select(hook => hook.Run);

    private sealed class Index
    {
        private const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        public Index(Assembly assembly)
        {
            // Reflection reports static classes as abstract, so abstract ones are dropped only
            // from Classes below; their methods must still be searched for marks.
            Type[] types =
                [.. assembly.GetTypes().Where(type => type is { IsClass: true, ContainsGenericParameters: false })];
            Classes = types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(KilnObject)))
                .SelectMany(NamesOf, (type, name) => (type, name))
                .ToLookup(entry => entry.name, entry => entry.type);

            foreach (MethodInfo method in types.SelectMany(type => type.GetMethods(Statics)))
            {
                if (method.IsSpecialName)
                    continue;
                // Binding to Action throws here, during indexing, if the marked method takes
                // arguments or returns a value.
                if (method.GetCustomAttribute<StartupHookAttribute>(inherit: false) is { } hook)
                    StartupHooks.Add((hook.Moment, method.CreateDelegate<Action>()));
                if (method.GetCustomAttribute<AssetImporterAttribute>(inherit: false) is { } importer)
                    Importers.AddRange(importer.Extensions.Select(extension => (extension, method)));
            }
        }

        /// <summary>
        /// An unknown name gives an empty sequence and no exception, which is how Find comes to
        /// return null.
        /// </summary>
        public ILookup<string, Type> Classes { get; }

        public List<(StartupMoment Moment, Action Run)> StartupHooks { get; } = [];

        public List<(string Extension, MethodInfo Method)> Importers { get; } = [];

        /// <summary>
        /// A class Wheel inside Car is filed under both "Wheel" and "Car.Wheel".
        /// </summary>
        private static string[] NamesOf(Type type) =>
            type.DeclaringType is { } outer ? [type.Name, $"{outer.Name}.{type.Name}"] : [type.Name];
    }
}

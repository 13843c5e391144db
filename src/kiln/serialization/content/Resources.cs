using System.Reflection;

namespace Kiln;

/// <summary>
/// Assets and templates by resource name: the path under the content folder, without an ending. Each is loaded once a
/// run and shared. A faulty file logs an error and counts as absent.
/// </summary>
public static class Resources
{
    internal const string DataExtension = ".jsonc";

    // A file is read inside the one that refers to it, so an endless chain would use up the stack.
    private const int MostOpenFiles = 128;

    private static readonly PerRun<Dictionary<string, KilnObject>> Loaded = new(() => []);
    private static readonly PerRun<Dictionary<string, DataNode>> Documents = new(() => []);
    private static readonly PerRun<int> OpenFiles = new();

    private static IContentSource Content => Engine.Host.Content;

    /// <summary>Null when there is none of that type. For a component type, the one on a template's root.</summary>
    public static T? Load<T>(string name) where T : KilnObject
    {
        try
        {
            KilnObject? found = !IsInsideContent(name) || Exists(name) ? Require(name) : null;
            return found as T ?? (found as GameObject)?.GetComponent<T>();
        }
        catch (DataException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    /// <summary>All of a type under a folder, at any depth, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : KilnObject
    {
        folder = folder.TrimEnd('/');
        IEnumerable<string> files = IsInsideContent(folder) ? Content.List(folder) : [];
        return
        [
            .. files.Select(file => Path.ChangeExtension(file, null)).Distinct().Order(StringComparer.Ordinal)
                .Where(name => MayHold(name, typeof(T)))
                .Select(Load<T>)
                .OfType<T>(),
        ];
    }

    internal static bool IsInsideContent(string name) =>
        !name.StartsWith('/') && name.IndexOfAny(['\\', ':', '\0']) < 0 && !name.Split('/').Contains("..");

    internal static bool Exists(string name) =>
        Loaded.Value.ContainsKey(name) || Documents.Value.ContainsKey(name)
        || Content.Exists(name + DataExtension) || ImporterFor(name) is not null;

    /// <summary>Loads what must be there, throwing where <see cref="Load{T}"/> logs.</summary>
    internal static KilnObject Require(string name)
    {
        Dictionary<string, KilnObject> loaded = Loaded.Value;
        if (loaded.TryGetValue(name, out KilnObject? known) && known.IsPresent())
            return known;

        if (OpenFiles.Value == MostOpenFiles)
            throw new DataException($"{name}: it ends a chain of more than {MostOpenFiles} files.");

        KilnObject? whole = null;
        OpenFiles.Value++;
        try
        {
            return loaded[name] = whole = Read(name);
        }
        finally
        {
            OpenFiles.Value--;
            if (whole is null)
                loaded.Remove(name);
        }
    }

    internal static DataNode Document(string name)
    {
        if (Documents.Value.TryGetValue(name, out DataNode? known))
            return known;

        string file = name + DataExtension;
        DataNode document = DataParser.Parse(ReadFile(file), file, handWritten: true);
        return Documents.Value[name] = document.Expect(DataKind.Map, "the file");
    }

    private static KilnObject Read(string name)
    {
        if (IsInsideContent(name) && !Content.Exists(name + DataExtension) && ImporterFor(name) is { } importer)
            return Import(name, importer.Extension, importer.Method);

        // Each is known by its name before its fields are read, so that files may refer to one another.
        DataNode document = Document(name);
        return document[AssetReader.ClassKey] is null
            ? ObjectBuilder.BuildTemplate(name, root => Loaded.Value[name] = root)
            : AssetReader.ReadFile(document, Path.GetFileName(name), asset => Loaded.Value[name] = asset);
    }

    /// <summary>Spares <see cref="LoadAll{T}"/> from building what it would only throw away.</summary>
    private static bool MayHold(string name, Type wanted)
    {
        if (!Content.Exists(name + DataExtension))
            return ImporterFor(name)?.Method.ReturnType.IsAssignableTo(wanted) ?? false;

        try
        {
            DataNode document = Document(name);
            return document[AssetReader.ClassKey] is { } className
                ? Engine.Current.Types.Find(className.Text, typeof(Asset))?.IsAssignableTo(wanted) ?? true
                : document[ObjectBuilder.SceneKey] is null && !wanted.IsAssignableTo(typeof(Asset));
        }
        catch (DataException)
        {
            // Loading it reports the fault.
            return true;
        }
    }

    private static (string Extension, MethodInfo Method)? ImporterFor(string name)
    {
        foreach (var importer in Engine.Current.Types.Importers)
        {
            if (Content.Exists(name + importer.Extension))
                return importer;
        }

        return null;
    }

    private static Asset Import(string name, string extension, MethodInfo importer)
    {
        try
        {
            byte[] bytes = ReadFile(name + extension);
            var asset = (Asset)importer.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [bytes], null)!;
            asset.Name = Path.GetFileName(name);
            return asset;
        }
        catch (Exception exception) when (exception is not DataException)
        {
            throw new DataException($"{name}{extension}: {exception.Message}");
        }
    }

    private static byte[] ReadFile(string file)
    {
        if (!IsInsideContent(file))
            throw new DataException($"{file}: the path leaves the content folder.");
        if (!Content.Exists(file))
            throw new DataException($"{file}: there is no such file in the content folder.");

        try
        {
            return Content.Read(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataException($"{file}: {exception.Message}");
        }
    }
}

namespace Quillfen.Persistence;

/// <summary>
/// A persistent value that converts to and from bytes, kept either in a file of its own or inside a nested JSON object.
/// The value is cached once saved or decoded. File errors reach the caller.
/// </summary>
public abstract class SavableBytes<T> : Savable<T?>
    where T : class
{
    private const int BytesPerKiloByte = 1024;

    // Null in file mode.
    private readonly SavableJsonObject<BytesArray>? bytesArraySaver;
    private T? cachedValue;

    /// <summary>Keeps the value in a file named after the key. An empty folder means the working directory.</summary>
    protected SavableBytes(string saveKey, T? defaultValue, string? directoryPath)
        : base(saveKey, defaultValue, SaveLocation.Runtime) => DirectoryPath = directoryPath;

    protected SavableBytes(string saveKey, T? defaultValue, SaveData? saveData)
        : base(saveKey, defaultValue, saveData) => bytesArraySaver = new(saveKey, saveData);

    protected SavableBytes(string saveKey, T? defaultValue, SaveLocation saveLocation = SaveLocation.SaveData)
        : base(saveKey, defaultValue, saveLocation) => bytesArraySaver = new(saveKey, saveLocation);

    /// <summary>False in a browser, where file mode keeps its value in the cache only.</summary>
    public static bool PlatformAllowFileReadWrite => Application.Platform != PlatformType.Web;

    public bool SaveByFile => bytesArraySaver is null;

    public string? DirectoryPath { get; set; }

    /// <summary>Without the dot.</summary>
    protected abstract string FileExtension { get; }

    public static void CrossPlatformDirectoryCreate(string path) => Directory.CreateDirectory(path);

    public static bool CrossPlatformDirectoryExists(string path) => Directory.Exists(path);

    /// <summary>Replaces the file whole or not at all.</summary>
    public static void CrossPlatformFileWriteAllBytes(string path, byte[] bytes) => SafeFile.Replace(path, bytes);

    public static byte[] CrossPlatformFileReadAllBytes(string path) => File.ReadAllBytes(path);

    public static bool CrossPlatformFileExists(string path) => File.Exists(path);

    public static void CrossPlatformFileDelete(string path) => File.Delete(path);

    /// <summary>Makes the next read go to storage.</summary>
    public void ClearCache() => cachedValue = null;

    /// <summary>Null deletes the value's file.</summary>
    protected abstract byte[]? ToBytes(T? value);

    protected abstract T? FromBytes(byte[]? bytes);

    protected override bool HasBeenSavedWithKey(string key) =>
        cachedValue.IsPresent() || (bytesArraySaver?.HasBeenSaved ?? HasFile(key));

    protected override T? Load(string key)
    {
        if (cachedValue.IsPresent())
            return cachedValue;

        if (bytesArraySaver?.Value is { } holder)
        {
            cachedValue = FromBytes(holder.Bytes);
        }
        else if (HasFile(key) && CrossPlatformFileReadAllBytes(GetFilePath(key)) is { Length: > 0 } bytes)
        {
            cachedValue = FromBytes(bytes);
        }

        return cachedValue.OrNull();
    }

    protected override void Save(string key, T? value)
    {
        byte[]? bytes = ToBytes(value);
        if (bytesArraySaver is not null)
        {
            bytesArraySaver.ValueNotNull.Bytes = bytes;
        }
        else if (bytes is null)
        {
            DeleteFile(key);
        }
        else if (PlatformAllowFileReadWrite)
        {
            WriteFile(key, bytes);
        }

        cachedValue = value;
    }

    protected override void Delete(string key)
    {
        bytesArraySaver?.Delete();
        DeleteFile(key);
        cachedValue = null;
    }

    private string GetFilePath(string key) => Path.Combine(DirectoryPath ?? "", $"{key}.{FileExtension}");

    private bool HasFile(string key) =>
        SaveByFile && PlatformAllowFileReadWrite && CrossPlatformFileExists(GetFilePath(key));

    private void WriteFile(string key, byte[] bytes)
    {
        if (!string.IsNullOrEmpty(DirectoryPath) && !CrossPlatformDirectoryExists(DirectoryPath))
        {
            Log.Info($"Create directory: {DirectoryPath}");
            CrossPlatformDirectoryCreate(DirectoryPath);
        }

        string path = GetFilePath(key);
        Log.Info($"Write {bytes.Length / BytesPerKiloByte:0.00} KB to file: {path}");
        CrossPlatformFileWriteAllBytes(path, bytes);
    }

    private void DeleteFile(string key)
    {
        if (HasFile(key))
            CrossPlatformFileDelete(GetFilePath(key));
    }

    /// <summary>The nested object that holds the bytes when they have no file.</summary>
    public sealed class BytesArray
    {
        [Authored] public byte[]? Bytes { get; set; }
    }
}

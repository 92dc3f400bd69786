/*
 * Reads, writes and deletes one value as JSON, with each access run through Try, which turns the
 * expected failures into a log line and false.
 */
using System.Text.Json;

namespace Zorvanta.Desktop;

/// <summary>One value kept in a file. Failures are logged and never thrown.</summary>
sealed class JsonFile<T>(string path, ILog log)
    where T : class
{
    const int MaxBytes = 1 << 20;

    /// <summary>
    /// The two Respect options make a null or a missing value where T's constructor needs one a
    /// JsonException, so Read gives null instead of a half-filled object.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Path => path;

    public bool Exists => File.Exists(path);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public T? Read()
    {
        T? value = null;
        // A missing file is an ordinary case and gives null without a log line.
        if (Exists)
            Try("read", () => value = JsonSerializer.Deserialize<T>(ReadBytes(), Options));
        return value;
    }

    public bool Write(T value) =>
        Try("write", () => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Options)));

    public void Delete() => Try("delete", () => File.Delete(path));

    byte[] ReadBytes() =>
        new FileInfo(path).Length <= MaxBytes ? File.ReadAllBytes(path) : throw new IOException("It is too long");

    /// <summary>
    /// Other kinds of exception than the three named below still reach the caller.
    /// </summary>
    bool Try(string verb, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Info($"Could not {verb} {path}: {error.Message}");
            return false;
        }
    }
}

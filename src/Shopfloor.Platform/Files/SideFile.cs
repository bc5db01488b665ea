using System.Text.Json;

namespace Shopfloor.Platform;

/// <summary>
/// A small JSON file of the profile kept apart from the save. It is read once: a file that cannot be understood is set aside with a
/// warning and reads as absent. Each write replaces it in one step, and one that fails is warned of and costs nothing else.
/// </summary>
/// <typeparam name="T">The file's contents; <paramref name="isWhole"/> says whether what was read is usable.</typeparam>
internal sealed class SideFile<T>(IFolder? folder, ILogSink? log, string fileName, Func<T, bool> isWhole) where T : class
{
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
    };

    private string TemporaryName => Path.ChangeExtension(fileName, "tmp");

    /// <summary>One that touches no disk: it reads as absent, and writing does nothing.</summary>
    public static SideFile<T> InMemory(string fileName) => new(null, null, fileName, _ => true);

    /// <param name="unreadable">Ends the warning when the file cannot be read from the disk at all.</param>
    /// <returns>Null when there is no file, or none that can be used.</returns>
    public T? Read(string unreadable)
    {
        if (folder is null)
        {
            return null;
        }

        try
        {
            if (folder.Read(fileName) is not { } bytes)
            {
                return null;
            }

            if (Parse(bytes) is { } contents)
            {
                return contents;
            }

            folder.SetAside(fileName, log!);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log!.Write(LogLevel.Warning, $"{fileName} cannot be read, {unreadable}: {failure.Message}");
        }

        return null;
    }

    /// <param name="unwritable">Ends the warning when the file cannot be written.</param>
    public void Write(T contents, string unwritable)
    {
        if (folder is null)
        {
            return;
        }

        try
        {
            folder.Write(TemporaryName, JsonSerializer.SerializeToUtf8Bytes(contents, Json));
            folder.Rename(TemporaryName, fileName);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log!.Write(LogLevel.Warning, $"{fileName} cannot be written, {unwritable}: {failure.Message}");
        }
    }

    private T? Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Json) is { } contents && isWhole(contents) ? contents : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

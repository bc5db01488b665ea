namespace Shopfloor.Platform;

/// <summary>The folder that holds one player's files, claimed for this process until it is disposed or the process dies.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream _lock;

    private Profile(string folder, FileStream lockFile) => (Folder, _lock) = (folder, lockFile);

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Shopfloor");

    internal string Folder { get; }

    public void Dispose() => _lock.Dispose();

    /// <param name="lockName">The log and the save each have a lock, so that either can be opened without the other.</param>
    internal static Profile Claim(string? folder, string lockName)
    {
        folder ??= DefaultFolder;
        try
        {
            folder = Directory.CreateDirectory(folder).FullName;

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
            return new Profile(folder, Lock(folder, lockName));
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is ArgumentException)
        {
            throw new StartupException($"Cannot write to the profile folder \"{folder}\": {failure.Message}", failure);
        }
    }

    // The lock is the open handle. The file stays, as deleting it would let two later copies each lock a file of their own.
    private static FileStream Lock(string folder, string lockName)
    {
        var path = Path.Combine(folder, lockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new StartupException($"Shopfloor is already running on the profile \"{folder}\".", failure);
        }
    }
}

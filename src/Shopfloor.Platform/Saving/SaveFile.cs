namespace Shopfloor.Platform;

/// <summary>The save and its backup in a folder. At every instant each of the two is a whole file.</summary>
internal sealed class SaveFile(IFolder folder, ILogSink log)
{
    public const string FileName = "save.json";
    public const string BackupName = "save.backup.json";

    private const string TemporaryName = "save.tmp";

    // The backup is made from these bytes, never from the file, which something else may have damaged since.
    private byte[]? _lastGoodBytes;

    /// <summary>Reads the save or else the backup, and says what the player should be told about it.</summary>
    /// <exception cref="StartupException">The save is of a newer version, or the system refuses to read or move it.</exception>
    public (PreferenceStore Preferences, PlayerNotice? Notice) Load()
    {
        try
        {
            return TryLoad(FileName) is { } preferences ? (preferences, null) : Recover();
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            throw new StartupException($"Cannot open the save \"{folder.PathOf(FileName)}\": {failure.Message}", failure);
        }
    }

    /// <summary>Replaces the save, and then the backup with the save before it. Callers take turns, on any thread.</summary>
    public void Write(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var bytes = SaveFormat.Write(values);
        Replace(FileName, bytes);
        var olderBytes = _lastGoodBytes ?? bytes;
        _lastGoodBytes = bytes;
        try
        {
            Replace(BackupName, olderBytes);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            // The progress is safe and the backup is whole, only older; the next write renews it.
        }
    }

    private void Replace(string name, byte[] bytes)
    {
        folder.Write(TemporaryName, bytes);
        folder.Rename(TemporaryName, name);
    }

    private PreferenceStore? TryLoad(string name)
    {
        if (folder.Read(name) is not { } bytes || SaveFormat.Read(bytes) is not { } contents)
        {
            return null;
        }

        if (contents.Version > SaveFormat.Version)
        {
            throw new StartupException(
                $"The save \"{folder.PathOf(name)}\" is from a newer version of Shopfloor and was left untouched.");
        }

        _lastGoodBytes = bytes;
        return new PreferenceStore(contents.Values);
    }

    private (PreferenceStore, PlayerNotice?) Recover()
    {
        var backup = TryLoad(BackupName);
        var wasDamaged = folder.SetAside(FileName, log);
        if (backup is not null)
        {
            log.Write(LogLevel.Warning, $"There is no usable {FileName}; going on from {BackupName}.");
            return (backup, PlayerNotice.SaveRestoredFromBackup);
        }

        wasDamaged |= folder.SetAside(BackupName, log);
        return (new PreferenceStore(), wasDamaged ? PlayerNotice.SaveLostAndRestarted : null);
    }
}

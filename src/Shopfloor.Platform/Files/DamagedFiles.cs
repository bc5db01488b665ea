namespace Shopfloor.Platform;

/// <summary>Moves a file that cannot be read out of the way, under a name that no earlier one has taken, and says so.</summary>
internal static class DamagedFiles
{
    /// <returns>False if there was no such file.</returns>
    public static bool SetAside(this IFolder folder, string name, ILogSink log)
    {
        if (!folder.Contains(name))
        {
            return false;
        }

        var freshName = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(name, $"damaged-{number}.json"))
            .First(candidate => !folder.Contains(candidate));
        folder.Rename(name, freshName);
        log.Write(LogLevel.Warning, $"{name} is damaged and was set aside as \"{folder.PathOf(freshName)}\".");
        return true;
    }
}

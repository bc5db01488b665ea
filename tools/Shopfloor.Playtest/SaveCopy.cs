namespace Shopfloor.Playtest;

/// <summary>A profile folder of its own that holds a copy of a save, and is removed with what the game left in it.</summary>
internal sealed class SaveCopy : IDisposable
{
    private SaveCopy(string folder) => Folder = folder;

    public string Folder { get; }

    public static SaveCopy Of(string save)
    {
        if (!File.Exists(save))
        {
            throw new Shopfloor.Platform.StartupException($"There is no save \"{save}\".");
        }

        var copy = new SaveCopy(Directory.CreateTempSubdirectory("shopfloor-save-").FullName);
        File.Copy(save, Path.Combine(copy.Folder, "save.json"));
        return copy;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}

/*
 * Maps each name to a path under one directory and passes the operation to the file system, whose
 * exceptions reach the caller, except that Read turns a missing file into null.
 */
namespace Shopfloor.Platform;

/// <summary>A folder on the disk.</summary>
internal sealed class DiskFolder(string path) : IFolder
{
    public string PathOf(string name) => Path.Combine(path, name);

    public bool Contains(string name) => Path.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] bytes)
    {
        // Create empties an existing file before the new bytes arrive, so SideFile writes under a
        // temporary name and renames afterwards.
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);
}

namespace Shopfloor.Platform;

/// <summary>The operations on a folder's files that saving is made of. Any of them may fail or be cut short.</summary>
internal interface IFolder
{
    string PathOf(string name);

    bool Contains(string name);

    /// <summary>Null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Returns once the bytes have been flushed to the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Replaces any file of the new name in one indivisible step.</summary>
    void Rename(string name, string newName);
}

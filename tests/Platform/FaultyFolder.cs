using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

/// <summary>A real folder that stops taking changes after a number of steps. A write that fails leaves half its bytes.</summary>
internal sealed class FaultyFolder(string path) : IFolder
{
    private readonly DiskFolder _disk = new(path);

    public int StepsLeft { get; set; } = int.MaxValue;

    public Action? BeforeWrite { get; set; }

    public string PathOf(string name) => _disk.PathOf(name);

    public bool Contains(string name) => _disk.Contains(name);

    public byte[]? Read(string name) => _disk.Read(name);

    public void Write(string name, byte[] bytes)
    {
        BeforeWrite?.Invoke();
        _disk.Write(name, StepsLeft > 0 ? bytes : bytes[..(bytes.Length / 2)]);
        TakeStep();
    }

    public void Rename(string name, string newName)
    {
        TakeStep();
        _disk.Rename(name, newName);
    }

    private void TakeStep()
    {
        if (StepsLeft-- <= 0)
        {
            throw new IOException("No space left on device");
        }
    }
}

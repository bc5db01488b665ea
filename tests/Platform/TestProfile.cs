using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

/// <summary>A temporary profile folder, and the log of whatever is opened on it.</summary>
public sealed class TestProfile : IDisposable, ILogSink
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("shopfloor-").FullName;

    public List<string> Log { get; } = [];

    /// <summary>The text of one of its files.</summary>
    public string this[string name]
    {
        get => File.ReadAllText(PathOf(name));
        set => File.WriteAllText(PathOf(name), value);
    }

    public string PathOf(string name) => Path.Combine(Folder, name);

    public DesktopPlatform Open() => DesktopPlatform.Open(Folder, new SteppedClock(), this);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    void ILogSink.Write(LogLevel level, string message) => Log.Add(message);
}

using System.Diagnostics.CodeAnalysis;

namespace Shopfloor.Platform;

/// <summary>The analytics lines in the profile, in a current and an older file. A line that the disk refuses is dropped.</summary>
internal sealed class AnalyticsFile(IFolder folder, ILogSink log) : IAnalyticsSink, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const int MaxFileBytes = 1 << 20;

    private FileStream? _file;
    private bool _hasWarned;

    public void Write(ReadOnlySpan<byte> line)
    {
        try
        {
            if (_file is null)
            {
                Open();
            }

            if (_file.Position + line.Length > MaxFileBytes)
            {
                Close();
                folder.Rename(FileName, OlderFileName);
                Open();
            }

            _file.Write(line);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Close();
            if (!_hasWarned)
            {
                _hasWarned = true;
                log.Write(LogLevel.Warning, $"Cannot write {FileName}: {failure.Message}");
            }
        }
    }

    public void Dispose() => Close();

    [MemberNotNull(nameof(_file))]
    private void Open()
    {
        _file = new FileStream(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

        // A full disk or a power cut can leave half a line, which would spoil the next one.
        var end = _file.Length;
        for (; end > 0; end--)
        {
            _file.Position = end - 1;
            if (_file.ReadByte() == '\n')
            {
                break;
            }
        }

        _file.SetLength(end);
        _file.Position = end;
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}

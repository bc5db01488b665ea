using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Shopfloor.Platform;

/// <summary>The log as a few rolling files in the profile. Warnings and errors also go to the standard error stream.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    internal const int MaxFileBytes = 1 << 20;
    internal const int MaxFiles = 3;

    private readonly Profile _profile;
    private readonly Logger _logger;

    private FileLog(Profile profile, bool includeDebug)
    {
        _profile = profile;
        _logger = new LoggerConfiguration()
            .MinimumLevel.Is(includeDebug ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(
                Path.Combine(profile.Folder, "shopfloor.log"),
                fileSizeLimitBytes: MaxFileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: MaxFiles)
            .CreateLogger();
    }

    /// <param name="profileFolder">Null for <see cref="Profile.DefaultFolder"/>.</param>
    /// <exception cref="StartupException">The folder cannot be written, or another copy is logging to it.</exception>
    public static FileLog Open(string? profileFolder, bool includeDebug = false) =>
        new(Profile.Claim(profileFolder, "log.lock"), includeDebug);

    public void Write(LogLevel level, string message)
    {
        _logger.Write(ToEventLevel(level), "{Text:l}", message);
        if (level >= LogLevel.Warning)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }

    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (IOException failure)
        {
            Console.Error.WriteLine($"The end of the log could not be written: {failure.Message}");
        }

        _profile.Dispose();
    }

    private static LogEventLevel ToEventLevel(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}

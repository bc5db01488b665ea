/*
 * Exercises what a platform and a log do with one profile folder: reading remote values, timing
 * saves, refusing a second opener, reporting unusable paths, and bounding the analytics and log
 * files. The tests prepare the folder through TestProfile, open a DesktopPlatform or FileLog on
 * it, and read the files back. TestProfile is also the log sink, so a platform's warnings end up
 * in its Log. Disposing the profile deletes the folder, so whatever is open on it has to be closed
 * first, which the using statements ensure.
 */
using System.Text.Json.Nodes;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

public sealed class ProfileTests : IDisposable
{
    private readonly TestProfile _profile = new();

    public void Dispose() => _profile.Dispose();

    [Fact]
    public void A_run_reads_the_remote_file_and_saves_at_the_end_of_the_asking_frame_or_at_once_between_frames()
    {
        _profile["remote.json"] = """{ "DAY": 60 }""";
        using var platform = _profile.Open();
        using var run = new Run(new RunOptions { Platform = platform, Log = _profile, Seed = 1 }, () => TestRun.Setup(_ => { }));
        Assert.Equal(60, Host.Publisher.RemoteVariables.GetOrCreate("DAY", 900).Value);
        // The handler runs inside a frame, where Save only asks for a write. "later" is set after
        // that request and must still be in the file, which proves that the write waits for the
        // end of the frame.
        Host.Publisher.Initialized += () =>
        {
            Host.Preferences.SetInt("paid", 1);
            Host.Preferences.Save();
            Assert.False(File.Exists(_profile.PathOf("save.json")));
            Host.Preferences.SetInt("later", 1);
        };
        run.Step(TestRun.FrameSeconds);
        run.Step(TestRun.FrameSeconds);
        Assert.Contains("later", _profile["save.json"]);

        // Neither Save nor another step follows this change, so losing focus between frames has to
        // write the file before the setter returns.
        Host.Preferences.SetInt("unfocused", 1);
        run.IsFocused = false;
        Assert.Contains("unfocused", _profile["save.json"]);
        Assert.Empty(_profile.Log);
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_goes_on()
    {
        // A log and a platform can share the folder, but a second one of either kind is refused.
        // The money is set after both refusals and without Save, so it must reach the file by the
        // end of this block at the latest.
        using (var log = FileLog.Open(_profile.Folder))
        using (var first = _profile.Open())
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => FileLog.Open(_profile.Folder)).Message);
            Assert.Contains("already running", Assert.Throws<StartupException>(_profile.Open).Message);
            first.Preferences.SetInt("money", 5);
        }

        using var later = _profile.Open();
        Assert.Equal(5, later.Preferences.GetInt("money"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_or_a_save_that_cannot_be_read_gives_one_line()
    {
        _profile["file"] = "";
        Directory.CreateDirectory(_profile.PathOf("save.json"));
        // The first three starts have no usable folder, since "file" is a regular file or the path
        // is empty. The last finds a directory where save.json should be.
        Func<object>[] starts =
        [
            () => DesktopPlatform.Open(_profile.PathOf("file/profile"), new SteppedClock(), _profile),
            () => FileLog.Open(_profile.PathOf("file")),
            () => FileLog.Open(""),
            _profile.Open,
        ];
        Assert.All(starts, start => Assert.Matches("^Cannot [^\n]+$", Assert.Throws<StartupException>(start).Message));
    }

    [Fact]
    public void Analytics_keep_the_newest_whole_lines_within_their_size()
    {
        // The second line breaks off in the middle. It must be dropped before GameEnded is
        // appended, or the two would run together into a line that JsonNode cannot parse.
        _profile["analytics.jsonl"] = "{\"call\":\"Earlier\"}\n{\"call\":\"Cut sh";
        using (var platform = _profile.Open())
        {
            platform.Publisher.Analytics.GameEnded();
        }

        Assert.Equal(["Earlier", "GameEnded"], Analytics("analytics.jsonl", "call"));
        using (var platform = _profile.Open())
        {
            for (var i = 1; i <= 3000; i++)
            {
                platform.Publisher.Analytics.MissionCompleted($"{i}", new string('x', 1000));
            }
        }

        // The old file comes first, so that the ids are read in the order they were written.
        // "Earlier" has no missionId and would make int.Parse throw, so it must have been pushed
        // out by then.
        string[] names = ["analytics.old.jsonl", "analytics.jsonl"];
        var kept = names.SelectMany(name => Analytics(name, "missionId")).Select(int.Parse).ToList();
        // What is left must run without a gap up to 3000. If the first id kept were 2001, the
        // range would be 1000 numbers long, from 2001 to 3000.
        Assert.Equal(Enumerable.Range(kept[0], 3001 - kept[0]), kept);
        Assert.All(names, name => Assert.InRange(_profile[name].Length, 1, AnalyticsFile.MaxFileBytes));
    }

    [Fact]
    public void Unusable_analytics_and_remote_files_cost_one_warning_each()
    {
        // A directory under the file's name makes it unusable. Two analytics calls follow, yet
        // only one warning about analytics may appear.
        Directory.CreateDirectory(_profile.PathOf("remote.json"));
        Directory.CreateDirectory(_profile.PathOf("analytics.jsonl"));
        using var platform = _profile.Open();
        platform.Publisher.Analytics.LevelStarted(1);
        platform.Publisher.Analytics.LevelCompleted();
        Assert.Collection(_profile.Log, line => Assert.Contains("remote.json", line), line => Assert.Contains("analytics", line));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_log_is_limited_in_size_and_has_debug_lines_only_on_request(bool includeDebug)
    {
        using (var log = FileLog.Open(_profile.Folder, includeDebug))
        {
            for (var i = 0; i < 5000; i++)
            {
                log.Write(LogLevel.Info, new string('x', 1000));
            }

            log.Write(LogLevel.Debug, "a detail");
            log.Write(LogLevel.Info, "the {last} \"line\"");
        }

        var text = string.Concat(Directory.GetFiles(_profile.Folder, "*.log").Select(File.ReadAllText));
        // About five million characters are written, so old ones have to go. The 2000 extra for
        // each file leave room for the line that crosses the limit.
        Assert.InRange(text.Length, FileLog.MaxFileBytes, FileLog.MaxFiles * (FileLog.MaxFileBytes + 2000));
        Assert.Contains("] the {last} \"line\"", text);
        Assert.Equal(includeDebug, text.Contains("a detail"));
    }

    private IEnumerable<string> Analytics(string fileName, string field) =>
        File.ReadAllLines(_profile.PathOf(fileName)).Select(line => (string)JsonNode.Parse(line)![field]!);
}

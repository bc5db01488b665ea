/*
 * Measures when the saver writes by comparing the value in memory with the one in save.json. The
 * saver is fed frames by hand, and its writes run beside the test, so Step waits for each to end.
 * The faulty folder can delay a write or make it fail.
 */
using Shopfloor.Platform;

namespace Shopfloor.Tests.Platform;

public sealed class AutoSaverTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TestProfile _profile = new();
    private readonly FaultyFolder _folder;
    private readonly AutoSaver _saver;

    public AutoSaverTests()
    {
        _folder = new FaultyFolder(_profile.Folder);
        _saver = new AutoSaver(new SaveFile(_folder, _profile), _profile);
        // Puts a first save on disk, without which MoneyOnDisk would have no file to read.
        SetMoney(1);
        _saver.Preferences.Save();
    }

    private int MoneyOnDisk => (int)SaveFormat.Read(_folder.Read("save.json")!)!.Values["money"].Number;

    public void Dispose()
    {
        _saver.Dispose();
        _profile.Dispose();
    }

    [Fact]
    public void Under_constant_change_the_disk_is_never_two_seconds_behind_yet_is_not_written_every_frame()
    {
        HashSet<int> versions = [];
        for (var frame = 1; frame <= 300; frame++)
        {
            SetMoney(frame);
            Step(frames: 1);
            versions.Add(MoneyOnDisk);
            Assert.InRange(frame - MoneyOnDisk, 0, 119);
        }

        // With a lag of at most 119 frames, the starting 1 lasts to frame 120 and a value written
        // by 121 to 240, so 300 frames need at least three values.
        Assert.InRange(versions.Count, 3, 6);
    }

    [Fact]
    public void Without_a_change_nothing_is_written_or_allocated()
    {
        var writes = 0;
        _folder.BeforeWrite = () => writes++;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 300; frame++)
        {
            _saver.BeginFrame();
            // Setting the value it already has must not count as a change.
            SetMoney(1);
            _saver.EndFrame(TestRun.FrameSeconds);
        }

        Assert.Equal(bytesBefore, GC.GetAllocatedBytesForCurrentThread());
        _saver.Preferences.Save();
        Assert.Equal(0, writes);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_later_changes_follow_the_write_under_way()
    {
        using var diskIsFree = new ManualResetEventSlim();
        // Holds the first write, of 2, while 3 and 4 are set; the frames must return regardless.
        _folder.BeforeWrite = () => diskIsFree.Wait(Patience);
        foreach (var money in (int[])[2, 3, 4])
        {
            SetMoney(money);
            _saver.EndFrame(realSeconds: 2);
        }

        Assert.Equal(1, MoneyOnDisk);
        diskIsFree.Set();
        _saver.Preferences.Save();
        Assert.Equal(4, MoneyOnDisk);
        // The backup is the save before the last: 2 was followed directly by 4, and 3 got no write
        // of its own.
        Assert.Contains("\"money\": 2", _profile["save.backup.json"]);
    }

    [Fact]
    public void On_a_full_disk_the_old_save_stays_the_player_is_told_once_and_writing_is_tried_again()
    {
        _folder.StepsLeft = 0;
        SetMoney(2);
        // Long enough for several failed attempts, which together give one notice and one log
        // entry.
        Step(frames: 300);
        Assert.Equal([PlayerNotice.CannotSave], _saver.Notices);
        Assert.Single(_profile.Log);
        Assert.Equal(1, MoneyOnDisk);

        _folder.StepsLeft = int.MaxValue;
        Step(frames: 120);
        Assert.Equal(2, MoneyOnDisk);
    }

    private void SetMoney(int money) => _saver.Preferences.SetInt("money", money);

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _saver.BeginFrame();
            _saver.EndFrame(TestRun.FrameSeconds);
            // Without this wait the file could be read mid-write and the results would depend on
            // the disk's speed.
            Assert.True(SpinWait.SpinUntil(() => !_saver.IsWriting, Patience));
        }
    }
}

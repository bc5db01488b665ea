/*
 * Proves that observables tied to preferences keep their values across runs, and that settings
 * assets load and save through the same store. A restart is simulated by disposing the run and
 * building a new one on the same preferences object, then connecting each key again. Reading the
 * store directly shows the saved form.
 */
using Core.Settings.Bool;

namespace Shopfloor.Tests.Game;

public sealed class PersistenceTests : IDisposable
{
    private TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Defaults_are_written_at_once_and_changes_come_back_in_the_next_run()
    {
        var (flag, count, share, text) = (Connect("flag", true), Connect("count", 4), Connect("share", 0.5f), Connect("text", "a"));
        var (order, none) = (Connect<Order?>("order", null), Connect<Order?>("none", null));
        var save = _run.Preferences;
        // Connecting alone has written the defaults: a bool as the integer 1, and a null object as
        // the JSON text "null".
        Assert.Equal(
            (1, 4, 0.5f, "a", "null"),
            (save.GetInt("flag"), save.GetInt("count"), save.GetFloat("share"), save.GetString("text"), save.GetString("none")));

        (flag.Value, count.Value, share.Value, text.Value, order.Value) = (false, -7, 2.5f, "", new Order { amount = 3, Good = "hat" });
        _run.Dispose();
        _run = new TestRun(save);
        // The fallbacks passed here must lose to the stored values. Even a stored null counts as a
        // value, so "none" stays null although a new order is offered.
        Assert.Equal(
            (false, -7, 2.5f, "", order.Value, none.Value),
            (Connect("flag", true).Value, Connect("count", 4).Value, Connect("share", 0.5f).Value, Connect("text", "a").Value,
                Connect<Order?>("order", null).Value, Connect<Order?>("none", new()).Value));
    }

    [Theory]
    [InlineData("[1, ")]
    [InlineData("{\"a\": 1}")]
    [InlineData("")]
    public void Unreadable_json_gives_the_default_and_saving_goes_on(string stored)
    {
        _run.Preferences.SetString("list", stored);
        var list = Connect<List<int>>("list", [7]);
        Assert.Equal([7], list.Value);
        Assert.Contains("'list'", Assert.Single(_run.TakeLog(LogLevel.Warning)));
        // Changing the list in place goes unseen by the observable; Touch is what saves it.
        list.Value.Add(8);
        list.Touch();
        Assert.Equal("[7,8]", _run.Preferences.GetString("list"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(-1, false)]
    public void A_setting_loads_when_it_is_enabled_and_any_positive_number_is_on(int stored, bool isOn)
    {
        _run.Preferences.SetInt("Settingmusic", stored);
        var setting = new ScriptableBool { guid = "music", initialValue = true };
        // Neither the stored number nor the initial value shows until the asset is enabled.
        Assert.False(setting.Value);
        Assert.Equal(isOn, TestAssets.Enabled(setting).Value);
        new ModelBoolSettingToggle { setting = setting }.Value.Value = !isOn;
        // The fallback of -9 would reveal a missing key. The toggle writes 0 or 1, so the loose 5
        // or -1 is gone.
        Assert.Equal(isOn ? 0 : 1, _run.Preferences.GetInt("Settingmusic", -9));
    }

    private static ObservableData<T> Connect<T>(string key, T fallback)
    {
        var data = new ObservableData<T>(default!);
        data.ConnectPref(key, fallback);
        return data;
    }

    /// <summary>
    /// A record compares by content, so an order read back from JSON equals the one saved,
    /// including its public field.
    /// </summary>
    private sealed record Order
    {
        public int amount;

        public string Good { get; init; } = "";
    }
}

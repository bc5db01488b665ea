/*
 * Checks how long view bindings stay subscribed to a model: from waking until destruction,
 * whatever their active state, and whichever side is destroyed first. ViewOf puts three bindings
 * on one object, for a value, a plain command and a command with a payload. Each writes what it
 * receives into the shared _heard list, and Stir fires the three channels in a fixed order, so the
 * list's content and order are the evidence.
 */
namespace Shopfloor.Tests.Game;

public sealed class BindingBaseTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Bindings_listen_from_their_wake_to_their_destruction_also_while_switched_off()
    {
        var model = new Source<int>(1);
        var view = ViewOf(model);
        view.IsActive = false;
        Stir(model, 2);
        view.DestroyNow();
        Stir(model, 3);
        // A value binding also reports the current value on waking, hence "value 1" before any
        // change, while commands are heard only when emitted. Nothing of 3 appears, as the view
        // was gone by then.
        Assert.Equal(["value 1", "value 2", "command", "payload 2"], _heard);
    }

    [Fact]
    public void Bindings_let_go_of_their_observables_even_if_the_model_was_destroyed_first()
    {
        var model = TestRun.Spawn(new Source<int>(1));
        var view = ViewOf(model);
        // The view's clean-up now runs against a model already destroyed, and must neither throw
        // nor leave a listener behind.
        model.SceneObject.DestroyNow();
        view.DestroyNow();
        Stir(model, 2);
        Assert.Equal(["value 1"], _heard);
    }

    [Fact]
    public void A_misspelt_property_leaves_the_binding_inert_with_one_warning()
    {
        TestRun.Spawn(new ValueView(_heard) { reference = new() { viewModel = new Source<int>(1), property = "Date" } });
        // The wait and the scene load give the binding further chances to retry or complain, so a
        // repeated warning would show.
        _run.Wait(6);
        _run.LoadScene(1);
        Assert.Empty(_heard);
        Assert.Single(_run.TakeLog(LogLevel.Warning));
    }

    private static void Stir(Source<int> model, int value)
    {
        model.Data.Value = value;
        model.Fired.Emit();
        model.Sent.Emit(value);
    }

    private SceneObject ViewOf(Source<int> model) => TestRun.Spawn(
        new ValueView(_heard) { reference = model.DataRef },
        new CommandView(_heard) { reference = model.FiredRef },
        new PayloadView(_heard) { reference = model.SentRef }).SceneObject;

    private sealed class ValueView(List<string> heard) : ABindingData<int>
    {
        protected override void OnValue(int value) => heard.Add($"value {value}");
    }

    private sealed class CommandView(List<string> heard) : ABindingCommand
    {
        protected override void OnCommand() => heard.Add("command");
    }

    private sealed class PayloadView(List<string> heard) : ABindingCommand<int>
    {
        protected override void OnCommand(int payload) => heard.Add($"payload {payload}");
    }
}

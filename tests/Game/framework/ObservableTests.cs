/*
 * Fixes the contract of observable values and commands, and of the ways a model's observables and
 * components are looked up. Two recording listeners write a letter and the value they got into a
 * shared list, whose final order is what the notification tests compare. A value greets a new
 * listener at once, while a command calls it only on a later emit. The look-up tests use a private
 * model whose members differ in visibility and in the class that declares them.
 */
namespace Shopfloor.Tests.Game;

public sealed class ObservableTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ObservableData<float> _data = new(0);
    private readonly List<string> _heard = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Listeners_hear_the_current_value_and_then_each_change_once_in_the_order_of_their_last_adding()
    {
        _data.AddListener(A);
        _data.AddListener(B);
        // Adding A again calls it with the current value and moves it behind B instead of
        // registering it twice, so the next change reads bNaN aNaN.
        _data.AddListener(A);
        // Negative zero equals the zero already held, and the second NaN equals the first, so
        // neither notifies. Touch does so without a change.
        _data.Value = -0f;
        _data.Value = float.NaN;
        _data.Value = float.NaN;
        _data.RemoveListener(B);
        _data.Touch();
        Assert.Equal("a0 b0 a0 bNaN aNaN aNaN", string.Join(' ', _heard));
    }

    [Fact]
    public void A_notification_keeps_the_listeners_and_the_value_that_it_began_with()
    {
        // Traced for the value 1: adding B calls it at once (b1), the nested change to 2 reaches B
        // (b2) but no longer A, and then the outer pass, still working from its own list and
        // value, gives A its 1.
        _data.AddListener(value =>
        {
            if (value == 1)
            {
                _data.RemoveListener(A);
                _data.AddListener(B);
                _data.Value = 2;
            }
        });
        _data.AddListener(A);
        _data.Value = 1;
        Assert.Equal(["a0", "b1", "b2", "a1"], _heard);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_cuts_off_later_ones_but_its_first_call_fails_the_caller()
    {
        static void FailUnlessTwo(float value) => ArgumentOutOfRangeException.ThrowIfNotEqual(value, 2);
        _data.AddListener(A);
        // The exception reaches the caller, yet the listener stays registered: the change to 1
        // below stops at it, and B hears nothing until the value is 2.
        Assert.Throws<ArgumentOutOfRangeException>(() => _data.AddListener(FailUnlessTwo));
        _data.AddListener(B);
        _data.Value = 1;
        _data.Value = 2;

        var command = new ObservableCommand<float>();
        // Emitted with nobody listening, so the 9 is lost and is not replayed to those who join
        // afterwards.
        command.Emit(9);
        Array.ForEach<Action<float>>([A, FailUnlessTwo, B], command.AddListener);
        command.Emit(3);
        Assert.Equal("a0 b0 a1 a2 b2 a3", string.Join(' ', _heard));
        // One error comes from the change to 1 and one from the emit of 3. The failed adding was
        // thrown to the caller and is not logged.
        Assert.Equal(2, _run.TakeLog(LogLevel.Error).Count);
    }

    [Fact]
    public void A_destroyed_object_equals_none()
    {
        var (target, notifications) = (new ObservableData<SceneObject?>(SceneObject.Create("Target")), 0);
        target.AddListener(_ => notifications++);
        target.Value!.DestroyNow();
        // The destroyed object already compares equal to null, so this assignment is no change.
        // The one notification is the call made on adding.
        target.Value = null;
        Assert.Equal(1, notifications);
    }

    [Fact]
    public void A_name_finds_inherited_and_hidden_properties_and_only_a_missing_one_is_warned_of()
    {
        var model = new Till();
        Assert.Same(model.Money, model.GetData<int>("Money"));
        Assert.NotNull(model.GetCommand("Rung"));
        // The name exists with another value type: the answer is null, but without a warning.
        Assert.Null(model.GetData<float>("Money"));
        Assert.Empty(_run.TakeLog(LogLevel.Warning));

        // Names are case-sensitive, so this counts as missing.
        Assert.Null(model.GetData<int>("money"));
        Assert.Null(model.GetCommand("Paid"));
        Assert.Null(model.GetCommand<bool>("Paid"));
        Assert.Equal(
            [
                "ObservableData<Int32> money in Till not found (Property required)",
                "ObservableCommand Paid in Till not found (Property required)",
                "ObservableCommand<Boolean> Paid in Till not found (Property required)",
            ],
            _run.TakeLog(LogLevel.Warning).Select(line => line.Split(" [")[0]));
    }

    [Fact]
    public void A_reference_trusts_its_answer_for_five_real_seconds_and_gives_none_for_a_destroyed_model()
    {
        var model = TestRun.Spawn(new Till());
        var reference = model.Ref(m => m.Money);
        var first = reference.Observable;
        // Replaces the observable itself, not its value. The reference goes on giving the old one
        // at 4.9 s and looks again at 5.1 s.
        model.Money = new(0);
        _run.Step(1, 4.9);
        Assert.Same(first, reference.Observable);
        _run.Step(1, 0.2);
        Assert.Same(model.Money, reference.Observable);
        model.SceneObject.DestroyNow();
        // No time has passed since the last answer, so destruction is noticed even while that
        // answer is still fresh.
        Assert.False(reference.IsValid());
    }

    [Fact]
    public void Look_ups_above_and_below_remember_a_miss_but_those_on_the_object_do_not()
    {
        var model = TestRun.Spawn(new Till());
        Assert.All([model.ResolveComponent<Camera>(), model.ResolveParent<Camera>(), model.ResolveChild<Camera>()], Assert.Null);
        var added = model.ResolveComponent<Camera>(createNew: true);
        Assert.NotNull(added);
        // Only the look-up on the object itself sees the new camera; the other two repeat the null
        // they gave before.
        Assert.Equal([added, null, null], [model.ResolveComponent<Camera>(), model.ResolveParent<Camera>(), model.ResolveChild<Camera>()]);
    }

    private void A(float value) => _heard.Add($"a{value}");

    private void B(float value) => _heard.Add($"b{value}");

    private class Station : ModelBehaviour
    {
        /// <summary>
        /// Protected and declared in the base class, so finding it by name needs a search of
        /// non-public, inherited properties.
        /// </summary>
        protected ObservableCommand Rung { get; } = new();
    }

    private sealed class Till : Station
    {
        public ObservableData<int> Money { get; set; } = new(0);
    }
}

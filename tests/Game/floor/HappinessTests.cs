using Modules.Happiness;
using Modules.Pointers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Game;

/// <summary>Patience and faces of customers made for the test, in store 1, with the store's own faces held still.</summary>
public sealed class HappinessTests : IDisposable
{
    private readonly TestRun _run = TestRun.OfGame().Ready();
    private readonly ServiceCustomersHappiness _service = OrvLocator.Resolve<ServiceCustomersHappiness>();

    public HappinessTests() => _service.Enabled = false;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Patience_runs_only_from_the_showcase_on_and_not_while_a_face_shows_or_the_level_warms_up()
    {
        var (customer, mood) = Customer();
        _run.Wait(5);
        Assert.Equal(1f, mood.Happiness.Value);

        customer.StartHappiness.Emit();
        _run.Wait(15);
        Assert.Equal(0.75f, mood.Happiness.Value, 0.01f);
        mood.ShowHappiness(3, 0, smile: null);
        _run.Wait(2);
        Assert.Equal(0.75f, mood.Happiness.Value, 0.01f);
        SceneManager.Ready.Value = false;
        _run.Wait(2);
        SceneManager.Ready.Value = true;
        Assert.Equal(0.75f, mood.Happiness.Value, 0.01f);

        var over = 0;
        mood.HappinessOver.AddListener(() => over++);
        _run.Wait(50);
        Assert.Equal((0f, 1, Faces.Cross), (mood.Happiness.Value, over, mood.Smile.Value));
    }

    [Fact]
    public void A_paying_customer_thanks_for_two_seconds_unless_a_face_showed_lately_and_a_new_life_starts_afresh()
    {
        var (customer, mood) = Customer();
        customer.Served.Emit();
        Assert.Equal((true, Faces.Thanks), (mood.Visible.Value, mood.Smile.Value));
        _run.Wait(1.9);
        Assert.True(mood.Visible.Value);
        _run.Wait(0.2);
        Assert.False(mood.Visible.Value);

        var (other, blocked) = Customer();
        blocked.ShowHappiness(1, 3, smile: null);
        _run.Wait(2);
        other.Served.Emit();
        Assert.False(blocked.Visible.Value);

        // Back from its pool with its thanks still up: it shows none, may show a face at once, and the old hide leaves that alone.
        mood.SceneObject.IsActive = false;
        mood.SceneObject.IsActive = true;
        customer.Served.Emit();
        Assert.True(mood.Visible.Value);
        mood.SceneObject.IsActive = false;
        mood.SceneObject.IsActive = true;
        Assert.Equal((false, 0f, 1f), (mood.Visible.Value, mood.BlockVisibleTime.Value, mood.Happiness.Value));
        _run.Wait(1.5);
        mood.ShowHappiness(3, 0, smile: null);
        _run.Wait(1);
        Assert.True(mood.Visible.Value);
    }

    [Theory]
    [InlineData(true, new[] { 4, 8 })]
    [InlineData(false, new int[0])]
    public void Failed_rolls_force_a_face_every_fourth_time_and_only_over_customers_who_have_not_left_their_showcase(
        bool countFailures, int[] shownAt)
    {
        var faces = new ShowCustomerSmileHappiness(new ShowCustomersHappinessViewSettings { _chance = 0, _checkForFailures = countFailures });
        faces.Init();
        var (_, queueing) = Customer();
        var (_, waiting) = Customer();
        var (_, gone) = Customer();
        waiting.IsStarted.Value = true;
        gone.WasHappinessApplied.Value = true;

        var shown = new List<int>();
        for (var roll = 1; roll <= 8; roll++)
        {
            var before = Shown();
            faces.OnUpdate(1);
            if (Shown() > before)
            {
                shown.Add(roll);
            }
        }

        Assert.Equal(shownAt, shown);
        Assert.False(gone.Visible.Value);
        Assert.Equal(shownAt.Length, Shown());

        int Shown() => new[] { queueing, waiting, gone }.Count(mood => mood.Visible.Value);
    }

    [Fact]
    public void The_store_s_happiness_keeps_within_0_and_1_starts_each_level_at_its_default_and_stays_full_when_switched_off()
    {
        _service.ApplyHappiness(1);
        Assert.Equal(0.56f, _service.GlobalHappiness.Value, 1e-4f);
        for (var i = 0; i < 30; i++)
        {
            _service.ApplyHappiness(1);
        }

        Assert.Equal(1f, _service.GlobalHappiness.Value);
        for (var i = 0; i < 30; i++)
        {
            _service.ApplyHappiness(0);
        }

        Assert.Equal(0f, _service.GlobalHappiness.Value);
        SceneManager.PrewarmCompleted.Emit();
        Assert.Equal(0.5f, _service.GlobalHappiness.Value);

        _service._globalHappinessEnabled = false;
        SceneManager.PrewarmCompleted.Emit();
        _service.ApplyHappiness(0);
        Assert.Equal(1f, _service.GlobalHappiness.Value);
    }

    /// <summary>A customer's patience and bubble, on screen by the player.</summary>
    private static (FakeCustomer, CustomerHappinessModel) Customer()
    {
        var customer = new FakeCustomer();
        var bubble = new SceneObject("Bubble", new UiRect());
        var pointer = new TrackUIToWorldSpace { _pointerPosition = (UiRect)bubble.Transform };
        var canvas = new SceneObject("Canvas", new UiRect()).With(new Canvas(), pointer).Holding(bubble);
        var root = new SceneObject("Customer").Holding(canvas);
        var mood = new CustomerHappinessModel
        {
            _viewPoint = root.Transform,
            _pointer = pointer,
            _pointerTarget = root.Transform,
            _servedSmile = Faces.Thanks,
            _smileRanges = [new(new(1, 0.5f), Faces.Content), new(new(0.5f, 0), Faces.Cross)],
        };
        var view = new CustomerHappinessView { _uiParent = bubble, _canvas = canvas, _pointer = pointer };
        root.With(customer, mood, view, new CustomerHappinessPresenter { _model = mood, _view = view });
        Scenes.LevelRoot.AddChild(root).Transform.Position = PlayerPosition;
        return (customer, mood);
    }

    private sealed class FakeCustomer : ModelBehaviour, IHappinessCustomer
    {
        public ObservableCommand StartHappiness { get; } = new();

        public ObservableCommand ApplyHappiness { get; } = new();

        public ObservableCommand Served { get; } = new();
    }
}

/*
 * Tests the story dialog, which types out a page, takes taps and completes the quest step that
 * showed it. Step spawns a quest step with a page made by Page, and Text registers the words that
 * page looks up. The dialog model is shared by all steps of a test and remembers which one it is
 * showing. A first tap finishes the typing; the next pays the reward, raises the step's node and
 * hides the dialog unless another step has taken it over.
 */
using Modules.FocusSystem;
using Modules.Loot;
using Modules.Progression;
using Modules.StoryDialogs;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class StoryDialogTests : IDisposable
{
    /// <summary>
    /// Filled by Text while tests run and kept between them, as it is static. Every key maps to
    /// itself, so entries left by one test cannot change the words of another.
    /// </summary>
    private static readonly Dictionary<string, string> Words = [];

    private readonly TestRun _run = new(() => TestRun.Setup(_ => { }) with { Locales = [new Locale("en", Words)] });
    private readonly LootableDefinition _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly FocusableTag _popups = new() { Name = "Popups" };
    private readonly StoryDialogDefinition _dialog;
    private readonly StoryDialogAgent _rosa = Agent("Rosa"), _you = Agent("You"), _nameless = Agent("");

    /// <summary>
    /// Runs after the field initialisers, which the template needs for _popups, the tag of the
    /// windows the dialog waits behind.
    /// </summary>
    public StoryDialogTests() => _dialog = TestAssets.Enabled(new StoryDialogDefinition
    {
        guid = "dialog",
        template = BootedGame.Service(() => new VMStoryDialog { waitsBehind = _popups }),
    });

    public void Dispose() => _run.Dispose();

    private VMStoryDialog Model => _dialog.Instance;

    private int Gems => _wallet.Account.GetBalance(_gems).Value;

    [Fact]
    public void A_page_types_one_letter_at_a_time_a_tap_finishes_it_and_the_next_pays_and_completes_the_step()
    {
        var step = Step("welcome", Page("Welcome to the shop!", reward: 5));
        var lengths = new List<int>();
        for (var frame = 0; frame < 20; frame++)
        {
            // Read before the step, so the first sample is the page as it appears, with one letter
            // already shown.
            lengths.Add(Model.Message.Value!.Length);
            _run.Step();
        }

        // At 30 a second and 60 frames a second, a letter comes every other frame, never two at once.
        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4, 5, 5], lengths[..10]);
        Assert.True(lengths.Zip(lengths.Skip(1)).All(pair => pair.Second - pair.First is 0 or 1));
        // The page has no button text, so the reward of 5 becomes the label. Twenty frames show
        // about half of the 20 letters, so typing is still going on.
        Assert.Equal(("5 <sprite name=gems>", true), (Model.ButtonNextLabel.Value, Model.IsTyping.Value));

        Model.Tap.Emit();
        Assert.Equal(("Welcome to the shop!", false, 0, 0), (Model.Message.Value, Model.IsTyping.Value, Gems, step.nodeStep.Progress.Value));
        _run.Step(3);
        Assert.Equal("Welcome to the shop!", Model.Message.Value);

        Model.Tap.Emit();
        Assert.Equal((5, 1, false), (Gems, step.nodeStep.Progress.Value, Model.Visible.Value));
        // The dialog is hidden by now, and a late tap must not pay a second time.
        Model.Tap.Emit();
        Assert.Equal(5, Gems);
    }

    [Fact]
    public void Pages_in_a_row_keep_a_missing_name_and_message_and_only_the_step_on_screen_hides_the_dialog()
    {
        var first = Step("first", Page("Hello.", button: "Next"));
        // Six letters at one every other frame take about 12 frames, so 20 are enough and the next
        // tap completes the step.
        _run.Step(20);
        Assert.Equal(("Rosa", "You", "Next", "Hello."), (Model.NameLeft.Value, Model.NameRight.Value, Model.ButtonNextLabel.Value, Model.Message.Value));

        // The next step shows its page before the one before hides, as the chain runs them.
        var second = Step("second", new StoryDialogData { agentLeft = _nameless, buttonText = Text("OK") }, first.nodeStep);
        Model.Tap.Emit();
        _run.Step(2);
        Assert.Equal((true, second), (Model.Visible.Value, Model.Quest));
        // An agent without a name keeps the name before it, "Rosa", whereas no agent at all clears
        // the name and the portrait. The missing message keeps "Hello." and types nothing.
        Assert.Equal(("Rosa", "", null, "Hello.", false), (Model.NameLeft.Value, Model.NameRight.Value, Model.TemplateRight.Value,
            Model.Message.Value, Model.IsTyping.Value));

        // The dialog now belongs to the second step, so a hide from the first has no effect.
        _dialog.Hide(first);
        Assert.True(Model.Visible.Value);

        // Nothing types, so the first tap completes.
        Model.Tap.Emit();
        Assert.Equal((1, false), (second.nodeStep.Progress.Value, Model.Visible.Value));
    }

    [Fact]
    public void A_dialog_waits_behind_an_open_window_and_types_only_once_it_is_up()
    {
        var window = new Source<bool>(true);
        TestRun.Spawn(new BindFocusable { reference = window.DataRef, _tags = [_popups] });
        Step("late", Page("Hi!"));
        // Time enough to type the page ten times over, and a tap as well: both must be lost while
        // the window is open.
        _run.Step(30);
        Model.Tap.Emit();
        Assert.Equal((false, ""), (Model.Visible.Value, Model.Message.Value));

        window.Data.Value = false;
        _run.Step(2);
        // A single letter shows that typing starts when the dialog appears and does not catch up
        // on the waiting time.
        Assert.Equal((true, "H"), (Model.Visible.Value, Model.Message.Value));
    }

    /// <summary>
    /// Passing the node of another step as after chains the two: the new page is not shown until
    /// that node is raised.
    /// </summary>
    private QuestStoryDialogStep Step(string name, StoryDialogData page, ProgressionNode? after = null) => TestRun.Spawn(
        new QuestStoryDialogStep { nodeStep = TestAssets.Node(name, after), window = _dialog, data = page });

    private StoryDialogData Page(string message, string? button = null, int reward = 0) => new()
    {
        agentLeft = _rosa,
        agentRight = _you,
        messageText = Text(message),
        buttonText = button is null ? null : Text(button),
        rewardCurrency = reward > 0 ? _gems : null,
        rewardAmount = reward,
    };

    /// <summary>
    /// An empty name gives an agent with no characterName at all, the case where the dialog keeps
    /// the name it had.
    /// </summary>
    private static StoryDialogAgent Agent(string name) => new()
    {
        characterName = name.Length > 0 ? Text(name) : null,
        template = new($"Portrait{name}", () => new SceneObject(name).Transform),
    };

    private static LocalizedString Text(string words)
    {
        Words[words] = words;
        return new LocalizedString(words);
    }
}

using Modules.Loot;
using Modules.Progression;

namespace Modules.Quests;

/// <summary>
/// What of a step the screen shows: its panel, its arrow and its pointers, each only while the step is shown, and all of them
/// held back while something else leads the player, such as the first night.
/// </summary>
public sealed class VMQuestGuide : ModelBehaviour
{
    public required AQuest quest;

    /// <summary>Any of these, while true, holds the guide back.</summary>
    public List<ObservableDataReference<bool>> pausedWhile = [];

    /// <summary>Any of these, while false, holds the panel back; the arrow still shows.</summary>
    public List<ObservableDataReference<bool>> panelAfter = [];

    /// <summary>
    /// What the step's purchase in a window costs, which the step itself does not know: while the wallet is short of it, the
    /// hint shows and the pointers wait, so that they never lead to a button that cannot be pressed.
    /// </summary>
    public NodeLevelInfo? price;

    /// <summary>
    /// Game seconds that the wallet must stay short before the hint to sell more shows, so that it does not flash up while coins
    /// that pay for the step are still flying into the wallet.
    /// </summary>
    private const float HintDelaySeconds = 1;

    private bool _wasShown;

    /// <summary>Game seconds for which the hint has been called for without a break.</summary>
    private float _hintCalledFor;

    public ObservableData<bool> PanelVisible { get; } = new(false);

    /// <summary>What <see cref="price"/> asks, read each time the step comes up, since the price table may have changed.</summary>
    public ObservableData<string?> PriceLabel { get; } = new("");

    public ObservableData<bool> ArrowVisible { get; } = new(false);

    public ObservableData<bool> HintVisible { get; } = new(false);

    public ObservableData<bool> Step1 { get; } = new(false);

    public ObservableData<bool> Step2 { get; } = new(false);

    public ObservableData<bool> Step3 { get; } = new(false);

    protected override void OnWake() => quest.Visible.AddListener(OnQuestVisible);

    protected override void OnDestroy() => quest.Visible.RemoveListener(OnQuestVisible);

    protected override void OnLateUpdate()
    {
        var shown = quest.IsAlive && quest.Visible.Value && !pausedWhile.Exists(flag => flag.Observable?.Value == true);
        if (shown && !_wasShown)
        {
            PriceLabel.Value = price?.BuildUpgradeLabel() ?? "";
        }

        _wasShown = shown;

        PanelVisible.Value = shown && panelAfter.TrueForAll(flag => flag.Observable?.Value != false);
        var isShort = shown && price is not null && ServiceInventory.Container.Resolve(ignoreEmpty: true)?.CanPay(price.ComposePrice()) == false;
        var callsForHint = PanelVisible.Value && (quest.PreConditionHintVisible.Value || isShort);
        _hintCalledFor = callsForHint ? _hintCalledFor + Time.Delta : 0;
        HintVisible.Value = callsForHint && _hintCalledFor >= HintDelaySeconds;
        var steps = isShort ? null : quest as AGuideQuest;
        var pointing = shown && steps is not null && (steps.Step1.Value || steps.Step2.Value || steps.Step3?.Value == true);
        ArrowVisible.Value = shown && !pointing && quest.ArrowVisible.Value;
        Step1.Value = shown && steps?.Step1.Value == true;
        Step2.Value = shown && steps?.Step2.Value == true;
        Step3.Value = shown && steps?.Step3?.Value == true;

        // Everything is now put away, and stays so while the step is not shown.
        IsDormant = !quest.IsAlive || !quest.Visible.Value;
    }

    private void OnQuestVisible(bool isVisible)
    {
        if (isVisible)
        {
            IsDormant = false;
        }
    }
}

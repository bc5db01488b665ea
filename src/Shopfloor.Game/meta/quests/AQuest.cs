using Modules.Progression;

namespace Modules.Quests;

/// <summary>
/// One step of the quest chain. Its node holds its state: -1 still ahead, 0 shown, 1 done. Steps follow one another through their
/// nodes' parents, so finishing one unlocks the next, and a restarted game shows the step that was shown.
/// </summary>
public abstract class AQuest : ModelBehaviour
{
    public required ProgressionNode nodeStep;

    /// <summary>Turns the camera to the step's target as the step is shown.</summary>
    public bool focusCameraAtStart;

    private bool _isListening;

    /// <summary>The step is the current one, and shown.</summary>
    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The step cannot be done yet: its hint says what comes first.</summary>
    public ObservableData<bool> PreConditionHintVisible { get; } = new(false);

    /// <summary>The step can be done: the arrow shows the way.</summary>
    public ObservableData<bool> ArrowVisible { get; } = new(false);

    /// <summary>Asks the views to turn the camera to the step's target.</summary>
    public ObservableCommand FocusCamera { get; } = new();

    /// <summary>Raises the step's node, which hides the step and shows the next. Does nothing to a locked node.</summary>
    public void Complete() => nodeStep.Upgrade(rewarded: false);

    /// <summary>The step's goal is met.</summary>
    public abstract bool Done();

    /// <summary>The player can act on the step now; otherwise the hint shows instead of the arrow.</summary>
    public virtual bool IsPreConditionSatisfied() => true;

    /// <summary>The player stands where the step is done, so no arrow need show the way there.</summary>
    protected virtual bool IsAtTarget => false;

    protected virtual void OnAwake() { }

    protected virtual void OnEnter() { }

    /// <summary>Also runs once at wake for a step that was done in an earlier run, without its enter.</summary>
    protected virtual void OnExit() { }

    /// <summary>Once a frame while the step is shown. Kinds that guide run this first, and test <see cref="Visible"/> again after it.</summary>
    protected virtual void Step()
    {
        var canAct = IsPreConditionSatisfied();
        (ArrowVisible.Value, PreConditionHintVisible.Value) = (canAct && !IsAtTarget, !canAct);
        if (Done())
        {
            Complete();
        }
    }

    protected override void OnWake()
    {
        if (nodeStep is null)
        {
            Remove();
            Log.Error("Progression node missing. Quest destroyed", this);
            return;
        }

        OnAwake();
        Visible.AddListener(OnVisible);
        nodeStep.Progress.AddListener(OnNodeProgress);
        _isListening = true;
    }

    protected override void OnUpdate()
    {
        if (Visible.Value)
        {
            Step();
        }
        else
        {
            // A step that is not shown has nothing to do until it is.
            IsDormant = true;
        }
    }

    protected override void OnDestroy()
    {
        if (_isListening)
        {
            nodeStep.Progress.RemoveListener(OnNodeProgress);
        }
    }

    private void OnVisible(bool isVisible)
    {
        if (isVisible)
        {
            IsDormant = false;
        }
    }

    private void OnNodeProgress(int level)
    {
        switch (level)
        {
            case 0:
                Visible.Value = true;
                OnEnter();
                if (focusCameraAtStart)
                {
                    FocusCamera.Emit();
                }

                break;
            case 1:
                Visible.Value = false;
                OnExit();
                (ArrowVisible.Value, PreConditionHintVisible.Value) = (false, false);
                break;
        }
    }
}

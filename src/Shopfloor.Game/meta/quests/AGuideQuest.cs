namespace Modules.Quests;

/// <summary>
/// A step that leads through a window, with a pointer for each of its stages: <see cref="Step1"/> while the window is closed,
/// <see cref="Step2"/> while it shows something else, <see cref="Step3"/> while it shows the target. They keep their values once
/// the step is hidden, so a pointer also asks the step's <see cref="AQuest.Visible"/>.
/// </summary>
/// <param name="hasTarget">False for a guide of two stages, which ends once the window is open.</param>
public abstract class AGuideQuest(bool hasTarget = true) : AQuest
{
    public ObservableData<bool> Step1 { get; } = new(false);

    public ObservableData<bool> Step2 { get; } = new(false);

    /// <summary>Null for a guide of two stages.</summary>
    public ObservableData<bool>? Step3 { get; } = hasTarget ? new(false) : null;

    /// <summary>Sets exactly one of the three, or none for 0.</summary>
    protected void Show(int step)
    {
        (Step1.Value, Step2.Value) = (step == 1, step == 2);
        Step3?.Value = step == 3;
    }
}
